/*
 * Checks the conversion between values and text, and the type lookup beside it. Forms lists values
 * with their one exact text, which must hold in both directions under a foreign culture. Further
 * rows cover texts that are accepted though untidy and texts that must fail with a cause. The last
 * tests look up converters and types in the loaded assemblies, where DishConverter is found by its
 * attribute.
 */
using System.Drawing;
using System.Globalization;
using System.Numerics;
using Engine.Serialization;
using TemplatesDatabase;
using static Engine.Serialization.HumanReadableConverter;

namespace LunchShift.Values.Tests;

public sealed class TextFormTests
{
    /// <summary>
    /// A float gets nine digits only where fewer would not read back, so 0.1 stays short. A matrix
    /// is written column by column, and a colour leaves out its alpha when it is opaque.
    /// </summary>
    public static TheoryData<object, string> Forms => new()
    {
        { true, "True" },
        { -7, "-7" },
        { ulong.MaxValue, "18446744073709551615" },
        { 0.1f, "0.1" },
        { 1f / 3, "0.333333343" },
        { float.NegativeInfinity, "-Infinity" },
        { 0.1, "0.1" },
        { 1.0 / 3, "0.33333333333333331" },
        { 1.50m, "1.50" },
        { '午', "午" },
        { new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Utc), "2024-05-06T07:08:09.0000000Z" },
        { new Guid(10, 0, 0, new byte[8]), "0000000a-0000-0000-0000-000000000000" },
        { new Version(1, 2, 3), "1.2.3" },
        { FileShare.Read | FileShare.Delete, "Read, Delete" },
        { (DayOfWeek)(-9), "-9" },
        { new Vector2(1.5e-5f, 2), "1.5E-05,2" },
        { new Vector3(1.5f, -2, 1e8f), "1.5,-2,1E+08" },
        { new Quaternion(1, 2, 3, 4), "1,2,3,4" },
        { new Matrix4x4(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16), "1,5,9,13,2,6,10,14,3,7,11,15,4,8,12,16" },
        { Color.FromArgb(10, 20, 30), "10,20,30" },
        { Color.FromArgb(128, 10, 20, 30), "128,10,20,30" },
        { new RectangleF(1f / 3, 2, 3, 4), "0.333333343,2,3,4" },
        { new FracFloat(-1.5f) { volatileAddictiveFrac = [5, 2.5f] }, "value=-1.5;add=;addV=5,2.5;mul=;mulV=" },
        { new ProceduralValue { Procedure = "%a%" }, "%a%" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void AValueHasOneTextUnderAnyCultureAndReadsBack(object value, string text)
    {
        var original = CultureInfo.CurrentCulture;
        // A comma for decimals and an unusual minus sign would show up in any number formatted or
        // parsed by the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "−" } };
        try
        {
            Assert.Equal(text, ConvertToString(value));
            Assert.Equal(value, ConvertFromString(value.GetType(), text));
        }
        finally
        {
            CultureInfo.CurrentCulture = original;
        }
    }

    /// <summary>
    /// Vector3 skips empty parts and ignores what follows the third number. A plane's normal is
    /// scaled to length one, so 0,0,5 becomes 0,0,1 with the distance unchanged, and a zero normal
    /// is left alone.
    /// </summary>
    [Theory]
    [InlineData(typeof(bool), "TRUE", "True")]
    [InlineData(typeof(Vector3), "0.33333334,, 2 ,3,junk", "0.3333333,2,3")]
    [InlineData(typeof(Plane), "0,0,5,3", "0,0,1,3")]
    [InlineData(typeof(Plane), "0,0,0,3", "0,0,0,3")]
    [InlineData(typeof(Color), " Red ", "255,0,0")]
    public void LooseTextsAreAccepted(Type type, string text, string tidy) =>
        Assert.Equal(tidy, ConvertToString(ConvertFromString(type, text)));

    /// <summary>
    /// A null cause means that the inner error is not checked. Unlike Vector3, Rectangle does not
    /// skip an empty part, and enum names are case-sensitive.
    /// </summary>
    [Theory]
    [InlineData(typeof(bool), "1", null)]
    [InlineData(typeof(byte), "256", null)]
    [InlineData(typeof(float), "1e60", null)]
    [InlineData(typeof(float), "1,5", null)]
    [InlineData(typeof(decimal), "1e2", null)]
    [InlineData(typeof(char), "", null)]
    [InlineData(typeof(DayOfWeek), "monday", null)]
    [InlineData(typeof(FracInt), "value=;add=1", null)]
    [InlineData(typeof(Vector3), "1,2", null)]
    [InlineData(typeof(Rectangle), "1,,2,3", null)]
    [InlineData(typeof(Plane), "1,2,3,4,5", "Plane requires 4 comma-separated float values: normal(x,y,z), distance")]
    [InlineData(typeof(Point), "1", "Cannot convert string \"1\" to a value of type System.Drawing.Point.")]
    [InlineData(typeof(Uri), "a", "IHumanReadableConverter for type \"System.Uri\" not found in any loaded assembly.")]
    public void ABadTextFailsWithItsCauseInside(Type type, string text, string? cause)
    {
        var error = Assert.Throws<InvalidOperationException>(() => ConvertFromString(type, text));
        Assert.Equal($"Cannot convert string \"{text}\" to value of type \"{type.FullName}\".", error.Message);
        if (cause != null) Assert.Equal(cause, error.InnerException?.Message);
        Assert.False(TryConvertFromString(type, text, out _));
    }

    [Fact]
    public void AConverterInAnyOfTheProgramsAssembliesIsFoundAndServesDerivedTypes()
    {
        // Special has no converter of its own and is served by the one for its base, Dish.
        Assert.Equal("soup", ConvertToString(new Special("soup")));
        Expect.Failure("Cannot convert value of type \"System.Object\" to string.", () => ConvertToString(new object()));
    }

    [Fact]
    public void TypesAreFoundByShortOrFullNameAndPackagesCountAsThePlatform()
    {
        Assert.Equal(typeof(int), TypeCache.FindType("int", false, true));
        Assert.Equal(typeof(Dish), TypeCache.FindType("LunchShift.Values.Tests.TextFormTests+Dish", true, true));
        // The second argument leaves out the platform's assemblies, so Rune is not found, and the
        // third chooses between null and an exception. Names are case-sensitive.
        Assert.Null(TypeCache.FindType("System.Text.Rune", true, false));
        Expect.Failure("Type \"system.int32\" not found in any loaded assembly.", () => TypeCache.FindType("system.int32", false, true));
        Assert.True(TypeCache.IsKnownSystemAssembly(typeof(Newtonsoft.Json.JsonConvert).Assembly));
    }

    record Dish(string Name);

    sealed record Special(string Name) : Dish(Name);

    [HumanReadableConverter(typeof(Dish))]
    sealed class DishConverter() : TextConverter<Dish>(dish => dish.Name, name => new(name));
}
