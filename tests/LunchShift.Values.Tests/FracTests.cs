/*
 * Checks FracInt and FracFloat, numbers with a base and lists of permanent and volatile modifiers.
 * The value is the base plus the additive parts, times one plus the multiplicative parts. Read
 * builds the numbers from their text form.
 */
using Engine.Serialization;

namespace LunchShift.Values.Tests;

public sealed class FracTests
{
    static FracInt Read(string text) => HumanReadableConverter.ConvertFromString<FracInt>(text);

    /// <summary>
    /// The first row gives (100 + 5) * 1.5 = 157.5, so 158, and 105 once the volatile part is
    /// cleared. Rounding goes upwards for negatives too: -2.5 becomes -2. Malformed pairs and
    /// unknown keys are skipped, keys are case-sensitive, and only the first base counts.
    /// </summary>
    [Theory]
    [InlineData("value=100;add=5;mulV=0.5", 158, 105)]
    [InlineData("value=10;addV=4", 14, 10)]
    [InlineData("value=-5;mul=-0.5", -2, -2)]
    [InlineData("value=7;mul=-1", 0, 0)]
    [InlineData("value=-3.9", -3, -3)]
    [InlineData("value=1=2;add=5", 5, 5)]
    [InlineData(" value = 7 ,8;foo=1;Value=9", 7, 7)]
    [InlineData("", 0, 0)]
    public void TheValueIsTheModifiedBaseRoundedUp(string text, int value, int withoutVolatile)
    {
        var number = Read(text);
        Assert.Equal(value, number.Value);
        number.ClearVolatile();
        Assert.Equal(withoutVolatile, number.Value);
    }

    [Fact]
    public void PlainCopiesShareModifiersButNotTheBase()
    {
        var price = new FracInt(10);
        var handedToScript = price;
        var independent = price.Copy();
        handedToScript.AddAddictiveFrac(3);
        handedToScript.AddVolatileMultiplicativeFrac(1);
        handedToScript.value = 99;
        independent.AddAddictiveFrac(1);
        // The modifiers added through the plain copy reach price, (10 + 3) * 2 = 26, but the 99
        // does not. Copy has lists of its own.
        Assert.Equal((26, 11), (price.Value, independent.Value));
    }

    [Fact]
    public void ADefaultValueIsZeroAndTakesModifiersThatLaterCopiesShare()
    {
        FracInt number = default;
        Assert.Equal((0, 0f), (number.Value, default(FracFloat).Value));
        number.AddAddictiveFrac(2);
        Assert.Equal(new FracInt(2), number);

        var (price, weight) = (default(FracInt), default(FracFloat));
        // The first modifier must come before the copying, since a default number has no lists to
        // share. That one call creates all four, as both results show: (2 + 1 + 1 - 1) * 3 = 9.
        price.AddAddictiveFrac(2);
        weight.AddAddictiveFrac(2);
        var (priceCopy, weightCopy) = (price, weight);
        priceCopy.AddMultiplicativeFrac(1);
        priceCopy.AddVolatileAddictiveFrac(1);
        priceCopy.AddVolatileMultiplicativeFrac(1);
        weightCopy.AddMultiplicativeFrac(1);
        weightCopy.volatileAddictiveFrac.Add(1);
        weightCopy.volatileMultiplicativeFrac.Add(1);
        Assert.Equal((9, 9f), (price.Value, weight.Value));
    }

    [Fact]
    public void ArithmeticCarriesOnlyTheRightOperandsPermanentModifiers()
    {
        // The left operand's volatile 1 is kept and the right one's 7 dropped. In a product the
        // right modifiers are multiplied by the left base, 2 * 10 = 20, and in a quotient divided
        // by it, 2 / 10 = 0.2.
        var (a, b) = (Read("value=10;addV=1"), Read("value=4;add=2;mul=0.5;addV=7"));
        string[] expected =
        [
            "value=14;add=2;addV=1;mul=0.5;mulV=", "value=6;add=-2;addV=1;mul=-0.5;mulV=",
            "value=40;add=20;addV=1;mul=5;mulV=", "value=2;add=0.2;addV=1;mul=0.05;mulV=",
        ];
        Assert.Equal(expected, new[] { a + b, a - b, a * b, a / b }.Select(result => HumanReadableConverter.ConvertToString(result)));
        Assert.Empty(a.addictiveFrac);
        // An integer quotient rounds halves to the even number, so 3.5 becomes 4 while 10 / 4
        // above becomes 2. Dividing by zero leaves the left value.
        Assert.Equal((4, 5), ((new FracInt(7) / new FracInt(2)).Value, (new FracInt(5) / new FracInt(0)).Value));
        Assert.Equal((3.5f, 5f), ((new FracFloat(7) / new FracFloat(2)).Value, (new FracFloat(5) / new FracFloat(0)).Value));
    }

    [Fact]
    public void TheDisplayTextListsEveryModifier()
    {
        Assert.Equal("Value: 315, Additive: [2, 3] + [], Multiplicative: [] + [2]", Read("value=100;add=2,3;mulV=2").ToString());
        Assert.Equal("Value: 2, Addictive: [] + [], Multiplicative: [] + []", new FracFloat(2).ToString());
    }
}
