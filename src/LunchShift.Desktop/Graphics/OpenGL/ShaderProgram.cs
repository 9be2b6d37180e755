/*
 * Builds one embedded source into both the vertex and the fragment stage, then selects the program
 * and sets its uniforms. The constructor leaves the program in use, with its samplers tied to the
 * texture slots and its Lighting block, if it has one, to binding 0. Set writes to whichever
 * program is in use, so Use must come before it.
 */
using Raylib_cs;

namespace LunchShift.Desktop.Graphics.OpenGL;

/// <summary>A linked pair of shaders. It lives as long as the window.</summary>
sealed unsafe class ShaderProgram
{
    readonly uint name;
    readonly Dictionary<string, int> locations = [];

    /// <param name="file">An embedded source that holds both stages, told apart by VERTEX.</param>
    public ShaderProgram(string file, params IEnumerable<string> defines)
    {
        // The defines go ahead of both sources, so that Common.glsl can test them too.
        var source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read("Common.glsl") + Read(file);
        using var vertex = $"#version 330 core\n#define VERTEX\n#define between out\n{source}".ToUtf8Buffer();
        using var fragment = $"#version 330 core\n#define between in\n{source}".ToUtf8Buffer();
        name = Rlgl.LoadShaderCode(vertex.AsPointer(), fragment.AsPointer());
        if (name == 0 || name == Rlgl.GetShaderIdDefault()) throw new InvalidOperationException($"The graphics driver rejects {file}.");

        Use();
        // Occlusion, for example, sets OcclusionTexture to 1, the unit that GpuTexture.Bind picks
        // for that slot.
        foreach (var slot in Enum.GetValues<TextureSlot>()) Gl.Uniform1i(Locate($"{slot}Texture"), (int)slot);
        fixed (byte* block = "Lighting"u8)
        {
            if (Gl.GetUniformBlockIndex(name, block) is var index and not uint.MaxValue) Gl.UniformBlockBinding(name, index, 0);
        }
    }

    public ShaderProgram Use()
    {
        Gl.UseProgram(name);
        return this;
    }

    public void Set(string uniform, Vector4 value) => Gl.Uniform4fv(Locate(uniform), 1, &value);

    public void Set(string uniform, Matrix4x4 value) => Gl.UniformMatrix4fv(Locate(uniform), 1, 0, &value);

    int Locate(string uniform)
    {
        if (locations.TryGetValue(uniform, out var location)) return location;
        using var text = uniform.ToUtf8Buffer();
        // A name the program lacks gives -1, which is cached as well and which OpenGL ignores when
        // a value is set.
        return locations[uniform] = Rlgl.GetLocationUniform(name, text.AsPointer());
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
