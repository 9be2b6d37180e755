namespace LunchShift.Stage.Maths;

/// <summary>A set of layers, one bit each.</summary>
public readonly record struct LayerMask(int Value)
{
    public static readonly LayerMask All = new(~0);

    public bool Contains(Layer layer) => (Value & 1 << layer.Index) != 0;

    public LayerMask Without(Layer layer) => new(Value & ~(1 << layer.Index));
}
