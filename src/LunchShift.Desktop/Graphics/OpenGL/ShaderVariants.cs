namespace LunchShift.Desktop.Graphics.OpenGL;

/// <summary>One source, compiled on demand for each set of features, so that a pixel pays only for those it uses.</summary>
sealed class ShaderVariants<TFeatures>(string file) where TFeatures : struct, Enum
{
    readonly Dictionary<TFeatures, ShaderProgram> programs = [];

    public ShaderProgram Use(TFeatures features) =>
        (programs.TryGetValue(features, out var program) ? program : programs[features] = Compile(features)).Use();

    ShaderProgram Compile(TFeatures features) => new(file, features.ToString().ToUpperInvariant().Split(", "));
}
