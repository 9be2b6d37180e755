/*
 * Covers two jobs of Utilities: copying a structure to bytes and back, and disposal that also
 * clears the caller's reference or list.
 */
using Engine.Serialization;

namespace LunchShift.Values.Tests;

public sealed class UtilitiesTests
{
    record struct Plain(int Number, bool Flag);

    record struct Named(string Name);

    [Fact]
    public void OnlyAPlainStructureHasBytesAndOnlyEnoughBytesReadBack()
    {
        Assert.Equal(new Plain(7, true), Utilities.ArrayToStructure<Plain>(Utilities.StructureToArray(new Plain(7, true))));
        // Two ints make eight bytes, so 7 lands in Number and 1 in Flag; seven bytes are one too
        // few.
        Assert.Equal(new Plain(7, true), Utilities.ArrayToStructure<Plain>(new[] { 7, 1 }));
        Assert.Throws<ArgumentException>(() => Utilities.ArrayToStructure<Plain>(new byte[7]));
        Assert.Throws<ArgumentException>(() => Utilities.StructureToArray(new Named("Li")));
    }

    [Fact]
    public void DisposingEmptiesWhatCanBeEmptied()
    {
        MemoryStream[] streams = [new(), new(), new()];
        var single = streams[0];
        List<MemoryStream?> list = [null, streams[1]];
        Utilities.Dispose(ref single);
        Utilities.DisposeCollection(list);
        // A range on an array makes a new array, so streams keeps its three references for the
        // last check.
        Utilities.DisposeCollection(streams[2..]);
        Assert.Null(single);
        Assert.Empty(list);
        Assert.DoesNotContain(streams, stream => stream.CanRead);
    }
}
