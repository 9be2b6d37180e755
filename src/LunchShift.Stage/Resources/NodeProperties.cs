using System.Globalization;

namespace LunchShift.Stage.Resources;

/// <summary>The custom properties that a model's author gave a node.</summary>
public sealed class NodeProperties(IReadOnlyDictionary<string, string> values) : Component
{
    public float Number(string key) => float.Parse(Text(key), CultureInfo.InvariantCulture);

    /// <summary>A colour written as RRGGBB.</summary>
    public Color Color(string key) => Maths.Color.Hex(int.Parse(Text(key), NumberStyles.HexNumber, CultureInfo.InvariantCulture));

    string Text(string key) => values.GetValueOrDefault(key) ?? throw new ContentException(SceneObject.Path, $"the node has no \"{key}\"");
}
