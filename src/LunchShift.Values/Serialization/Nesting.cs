namespace Engine.Serialization;

/// <summary>Bounds the recursion of readers and writers: a stack overflow cannot be caught and would end the program.</summary>
static class Nesting
{
    const int MaxDepth = 500;

    /// <summary>The depth one level below <paramref name="depth"/>, where the thing called <paramref name="name"/> lies.</summary>
    public static int Deeper(int depth, string? name) => depth < MaxDepth
        ? depth + 1
        : throw new InvalidOperationException($"\"{name}\" is nested more than {MaxDepth} levels deep.");
}
