namespace LunchShift.Stage.Rendering;

/// <summary>One textured rectangle of the interface, already clipped. A host draws them in order, blending by alpha.</summary>
/// <param name="Area">In pixels from the bottom left of the window.</param>
/// <param name="Source">The part of the texture, in pixels from its top left.</param>
/// <param name="Texture">Nothing for a plain fill.</param>
public readonly record struct Quad(Rect Area, Rect Source, Texture? Texture, Color32 Color);
