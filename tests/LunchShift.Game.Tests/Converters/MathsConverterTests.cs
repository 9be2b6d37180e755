/*
 * Writes values of the stage's maths types as comma-separated text and reads them back through the
 * registry of converters. One table feeds the test with a value, its exact written form and a
 * looser form that must give the same value.
 */
using Engine.Serialization;
using LunchShift.Game.Converters;

namespace LunchShift.Game.Tests.Converters;

public sealed class MathsConverterTests
{
    /// <summary>
    /// The loose forms show what reading forgives: blanks, a plus sign, empty entries and numbers
    /// beyond those needed. A ray's direction is brought to length 1, so 3,4 becomes 0.6,0.8, while
    /// a pose keeps its four rotation numbers as given.
    /// </summary>
    public static TheoryData<object, string, string> Forms => new()
    {
        { new Vector2Int(1, -2), "1,-2", "1, -2, 3" },
        { new Vector3Int(1, 2, 3), "1,2,3", "1,,2,3" },
        { new Color(0.5f, 0, 1, 0.25f), "0.5,0,1,0.25", ".5,0,1,.25" },
        { new Color32(1, 2, 3), "1,2,3,255", "1, 2, 3, 255" },
        { new Rect(1, 2, 3, 1e8f), "1,2,3,1E+08", "1,2,3,100000000" },
        { new RectInt(1, 2, 3, 4), "1,2,3,4", "+1,2,3,4" },
        { new Bounds(new(1, 3, 5), new(2, 4, 6)), "1,3,5,2,4,6", "1,3,5, 2,4,6" },
        { new BoundsInt(new(1, 3, 5), new(2, 4, 6)), "1,3,5,2,4,6", "1,3,5, 2,4,6" },
        { new Ray(new(1, 2, 3), new(0, 0, 1)), "1,2,3,0,0,1", "1,2,3,0,0,5" },
        { new Ray2D(new(1, 2), new(0.6f, 0.8f)), "1,2,0.6,0.8", "1,2,3,4" },
        { new Pose(new(1, 2, 3), new(4, 5, 6, 7)), "1,2,3,4,5,6,7", "1,2,3, 4,5,6,7" },
        { LayerMask.All, "-1", " -1 " },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void TheRegistryFindsAFormForEachOfTheStagesMathsTypes(object value, string written, string loose)
    {
        // Naming one of the game's types also has its assembly loaded before the registry looks.
        var game = typeof(ColorHumanReadableConverter).Assembly;
        Assert.Same(game, HumanReadableConverter.GetConverter(value.GetType(), true)!.GetType().Assembly);
        Assert.Equal(written, HumanReadableConverter.ConvertToString(value));
        Assert.Equal(value, HumanReadableConverter.ConvertFromString(value.GetType(), loose));
    }

    /// <summary>
    /// A reader of lists would skip the empty entries and find 5; a mask has to refuse the text.
    /// </summary>
    [Fact]
    public void ALayerMaskIsOneIntegerAndNotAList() =>
        Assert.Throws<FormatException>(() => new LayerMaskHumanReadableConverter().ConvertFromString(typeof(LayerMask), ",5,"));
}
