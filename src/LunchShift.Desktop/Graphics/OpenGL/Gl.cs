/*
 * Reaches OpenGL through the function pointers that raylib has already loaded, so no second loader
 * is needed. Reading a property such as BindBuffer calls Find with the property's own name; Find
 * looks up raylib's exported variable once, then reads the pointer out of it on each use. The
 * small helpers at the end wrap the calls for making, deleting and filling objects. Calls act on
 * the current OpenGL context, so they belong on the thread that holds it, and much depends on what
 * was bound before.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LunchShift.Desktop.Graphics.OpenGL;

/// <summary>The OpenGL 3.3 calls that the renderer makes. They exist only once the window is open.</summary>
static unsafe class Gl
{
    /// <summary>
    /// As blend factors, One and OneMinusSourceAlpha suit colours already multiplied by alpha, as
    /// Mipmaps.Premultiply makes them: (255, 0, 0, 128) becomes (128, 0, 0, 128), and must not be
    /// multiplied again.
    /// </summary>
    public const int Triangles = 4, Clockwise = 0x900, CounterClockwise = 0x901, One = 1, OneMinusSourceAlpha = 0x303;
    public const int CullFace = 0xB44, DepthTest = 0xB71, Blend = 0xBE2, ScissorTest = 0xC11, PolygonOffsetFill = 0x8037;
    /// <summary>
    /// The two bits are masks for Clear and can be combined with | to clear both in one call.
    /// </summary>
    public const int DepthBit = 0x100, ColorBit = 0x4000, RendererName = 0x1F01;
    public const int UnsignedByte = 0x1401, UnsignedInt = 0x1405, Float = 0x1406;
    /// <summary>
    /// IndexBuffer is OpenGL's element array buffer. Its binding belongs to the bound vertex array,
    /// unlike that of ArrayBuffer.
    /// </summary>
    public const int ArrayBuffer = 0x8892, IndexBuffer = 0x8893, UniformBuffer = 0x8A11, StreamDraw = 0x88E0, StaticDraw = 0x88E4;
    public const int Depth = 0x1902, Rgba = 0x1908, Rgba8 = 0x8058, Depth16 = 0x81A5, Depth24 = 0x81A6;
    /// <summary>
    /// Texture units are numbered in a row from Texture0, so unit 2 is Texture0 + 2.
    /// </summary>
    public const int Texture2D = 0xDE1, Texture0 = 0x84C0, MagFilter = 0x2800, MinFilter = 0x2801, WrapS = 0x2802, WrapT = 0x2803;
    public const int Nearest = 0x2600, Linear = 0x2601, LinearMipmapNearest = 0x2701, LinearMipmapLinear = 0x2703;
    /// <summary>
    /// Anisotropy comes from an extension, not from OpenGL 3.3 itself; a driver without it records
    /// an error and leaves the texture as it was.
    /// </summary>
    public const int Repeat = 0x2901, ClampToEdge = 0x812F, LodBias = 0x8501, Anisotropy = 0x84FE;
    /// <summary>
    /// With CompareMode set to CompareToTexture, sampling a depth texture through a shadow sampler
    /// gives the result of a comparison instead of the depth.
    /// </summary>
    public const int CompareMode = 0x884C, CompareToTexture = 0x884E;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00;

    /// <summary>
    /// Loads by the name and assembly that raylib's binding uses, so as to get the same library in
    /// memory. A separate copy would have its own variables, which no window had filled.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null);
    /// <summary>
    /// Holds the addresses of raylib's variables, not of the functions, so entries stay valid when
    /// another window opens. It has no lock.
    /// </summary>
    static readonly Dictionary<string, nint> Variables = [];

    /// <summary>
    /// A property's name must be OpenGL's without the "gl": this one leads to the export
    /// glad_glActiveTexture. The compiler cannot check the cast, so a wrong parameter type or count
    /// corrupts the call instead of failing to build. Booleans are passed as bytes, and sizes and
    /// offsets as nint.
    /// </summary>
    public static delegate* unmanaged<int, void> ActiveTexture => (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<int, uint, void> BindBuffer => (delegate* unmanaged<int, uint, void>)Find();
    public static delegate* unmanaged<int, uint, uint, void> BindBufferBase => (delegate* unmanaged<int, uint, uint, void>)Find();
    public static delegate* unmanaged<int, uint, void> BindFramebuffer => (delegate* unmanaged<int, uint, void>)Find();
    public static delegate* unmanaged<int, uint, void> BindRenderbuffer => (delegate* unmanaged<int, uint, void>)Find();
    public static delegate* unmanaged<int, uint, void> BindTexture => (delegate* unmanaged<int, uint, void>)Find();
    public static delegate* unmanaged<uint, void> BindVertexArray => (delegate* unmanaged<uint, void>)Find();
    public static delegate* unmanaged<int, int, void> BlendFunc => (delegate* unmanaged<int, int, void>)Find();
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =>
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find();
    public static delegate* unmanaged<int, nint, void*, int, void> BufferData => (delegate* unmanaged<int, nint, void*, int, void>)Find();
    public static delegate* unmanaged<int, void> Clear => (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers => (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers => (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers => (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> DeleteTextures => (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays => (delegate* unmanaged<int, uint*, void>)Find();
    /// <summary>
    /// Also governs Clear: while depth writes are off, clearing the depth buffer does nothing.
    /// </summary>
    public static delegate* unmanaged<byte, void> DepthMask => (delegate* unmanaged<byte, void>)Find();
    public static delegate* unmanaged<int, void> Disable => (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<int, int, int, void> DrawArrays => (delegate* unmanaged<int, int, int, void>)Find();
    public static delegate* unmanaged<int, void> DrawBuffer => (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// With an index buffer bound, the last argument is a byte offset into it, not an address.
    /// </summary>
    public static delegate* unmanaged<int, int, int, nint, void> DrawElements => (delegate* unmanaged<int, int, int, nint, void>)Find();
    public static delegate* unmanaged<int, void> Enable => (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<uint, void> EnableVertexAttribArray => (delegate* unmanaged<uint, void>)Find();
    public static delegate* unmanaged<void> Flush => (delegate* unmanaged<void>)Find();
    public static delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =>
        (delegate* unmanaged<int, int, int, uint, void>)Find();
    public static delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =>
        (delegate* unmanaged<int, int, int, uint, int, void>)Find();
    public static delegate* unmanaged<int, void> FrontFace => (delegate* unmanaged<int, void>)Find();
    public static delegate* unmanaged<int, uint*, void> GenBuffers => (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers => (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers => (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> GenTextures => (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays => (delegate* unmanaged<int, uint*, void>)Find();
    public static delegate* unmanaged<int, byte*> GetString => (delegate* unmanaged<int, byte*>)Find();
    /// <summary>
    /// The name must end in a zero byte. An unknown block gives uint.MaxValue, not zero, since zero
    /// is a valid index.
    /// </summary>
    public static delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex => (delegate* unmanaged<uint, byte*, uint>)Find();
    public static delegate* unmanaged<float, float, void> PolygonOffset => (delegate* unmanaged<float, float, void>)Find();
    public static delegate* unmanaged<int, void> ReadBuffer => (delegate* unmanaged<int, void>)Find();
    /// <summary>
    /// Rows arrive from the bottom up, and the pixels come from the framebuffer bound for reading.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =>
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find();
    public static delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =>
        (delegate* unmanaged<int, int, int, int, int, void>)Find();
    /// <summary>
    /// Measures from the lower left corner, so a rectangle measured from the top needs its Y turned
    /// over.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, void> Scissor => (delegate* unmanaged<int, int, int, int, void>)Find();
    public static delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =>
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find();
    public static delegate* unmanaged<int, int, float, void> TexParameterf => (delegate* unmanaged<int, int, float, void>)Find();
    public static delegate* unmanaged<int, int, int, void> TexParameteri => (delegate* unmanaged<int, int, int, void>)Find();
    public static delegate* unmanaged<int, int, void> Uniform1i => (delegate* unmanaged<int, int, void>)Find();
    /// <summary>
    /// A location of -1, which OpenGL gives for a uniform the shader does not use, is ignored
    /// without an error.
    /// </summary>
    public static delegate* unmanaged<int, int, Vector4*, void> Uniform4fv => (delegate* unmanaged<int, int, Vector4*, void>)Find();
    public static delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding => (delegate* unmanaged<uint, uint, uint, void>)Find();
    /// <summary>
    /// The byte asks for transposing. With 0, the rows of a Matrix4x4 become the shader's columns,
    /// so a matrix built for row vectors works there as matrix * vector.
    /// </summary>
    public static delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =>
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find();
    public static delegate* unmanaged<uint, void> UseProgram => (delegate* unmanaged<uint, void>)Find();
    public static delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer =>
        (delegate* unmanaged<uint, int, int, byte, int, nint, void>)Find();
    public static delegate* unmanaged<int, int, int, int, void> Viewport => (delegate* unmanaged<int, int, int, int, void>)Find();

    /// <summary>Whether the processor does the drawing, so that every texture fetch counts.</summary>
    public static bool IsSoftware => MemoryMarshal.CreateReadOnlySpanFromNullTerminated(GetString(RendererName)).StartsWith("llvmpipe"u8);

    /// <summary>
    /// Works for any of the Gen functions, since they share one signature. The caller owns the name
    /// and must give it back through Delete with the matching function: GenBuffers with
    /// DeleteBuffers.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// Takes the address of the parameter itself, as OpenGL expects an array, here of one. OpenGL
    /// ignores the name 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    /// <summary>
    /// Picks the function first and then calls it with the capability.
    /// </summary>
    public static void Switch(int capability, bool isOn) => (isOn ? Enable : Disable)(capability);

    /// <summary>Binds a buffer and replaces what it holds.</summary>
    public static void Fill<T>(int target, uint buffer, ReadOnlySpan<T> data, int usage) where T : unmanaged
    {
        // The buffer stays bound afterwards, which Attribute relies on. For IndexBuffer this also
        // changes the bound vertex array, so bind the right one first.
        BindBuffer(target, buffer);
        // Gives the buffer new storage instead of writing into the old, so draws already queued
        // keep their data. The size is in bytes: 3 Vector3 values make 36.
        fixed (T* start = data) BufferData(target, data.Length * sizeof(T), start, usage);
    }

    /// <summary>Feeds a shader input from the bound array buffer. Bytes arrive as 0..1.</summary>
    public static void Attribute(uint location, int components, int type, int stride = 0, int offset = 0)
    {
        // The switch and the pointer below are both recorded in the bound vertex array, along with
        // the buffer now bound to ArrayBuffer.
        EnableVertexAttribArray(location);
        // A stride of 0 means tightly packed values. Types other than Float are normalised, so an
        // unsigned byte of 255 arrives as 1 and 51 as 0.2.
        VertexAttribPointer(location, components, type, type == Float ? (byte)0 : (byte)1, stride, offset);
    }

    /// <summary>Raylib exports a variable for each function, and fills it in anew whenever a window opens.</summary>
    static void* Find([CallerMemberName] string name = "")
    {
        // A name that raylib does not export throws here, at its first use, and nothing is cached.
        if (!Variables.TryGetValue(name, out var variable)) Variables[name] = variable = NativeLibrary.GetExport(Library, "glad_gl" + name);
        // Reads through the variable each time, because a new window may put another pointer
        // there; caching the result would leave stale functions.
        return *(void**)variable;
    }
}
