/*
 * Checks how TypeCache.FindType reads array and generic names, through one helper that asks for
 * null instead of an exception.
 */
using Engine.Serialization;

namespace LunchShift.Values.Tests;

public sealed class TypeCacheTests
{
    static Type? Find(string name) => TypeCache.FindType(name, skipSystemAssemblies: false, throwIfNotFound: false);

    [Theory]
    [InlineData(" System.Int32")]
    [InlineData("System.Void[]")]
    [InlineData("System.Nullable`1[System.String]")]
    public void ANameThatNoTypeCouldHaveIsAMiss(string name) => Assert.Null(Find(name));

    [Fact]
    public void TypeArgumentsMayNestButNotWithoutEnd()
    {
        var nested = typeof(Dictionary<string, List<int[]>>);
        Assert.Equal(nested, Find(nested.FullName!));
        // The name opens 100,000 generic levels; a parser that recursed for each could overflow
        // the stack, which no assertion can catch.
        Assert.Null(Find(string.Concat(Enumerable.Repeat("System.Nullable`1[", 100_000))));
    }
}
