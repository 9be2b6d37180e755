namespace LunchShift.Desktop.Graphics.OpenGL;

/// <summary>Where a shader finds a texture: the sampler <c>MainTexture</c> reads the first, and so on.</summary>
enum TextureSlot { Main, Occlusion, Shadow }
