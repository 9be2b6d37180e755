/// <summary>
/// An integer that effects can modify without losing its base. Plain copies share the modifiers, so a script that is handed
/// a price changes the order's own; only <see cref="Copy"/> gives a value lists of its own. A <c>default</c> value gets its
/// lists on first use, so only the copies taken after that share them.
/// </summary>
public struct FracInt : IEquatable<FracInt>, ICloneable
{
    public int value;
    internal FracModifiers Modifiers;

    public FracInt() : this(0) { }
    public FracInt(int value) : this(value, new FracModifiers()) { }
    internal FracInt(int value, FracModifiers modifiers) => (this.value, Modifiers) = (value, modifiers);

    public List<float> addictiveFrac { get => Modifiers.Additive; set => Modifiers.Additive = value; }
    public List<float> multiplicativeFrac { get => Modifiers.Multiplicative; set => Modifiers.Multiplicative = value; }
    public List<float> volatileAddictiveFrac { get => Modifiers.VolatileAdditive; set => Modifiers.VolatileAdditive = value; }
    public List<float> volatileMultiplicativeFrac
    {
        get => Modifiers.VolatileMultiplicative;
        set => Modifiers.VolatileMultiplicative = value;
    }

    /// <summary>The modified base, rounded up. It stops at the ends of the integer range, and not-a-number reads as 0.</summary>
    public int Value => (int)MathF.Ceiling(Modifiers.ApplyTo(value));

    public void AddAddictiveFrac(float frac) => addictiveFrac.Add(frac);
    public void AddMultiplicativeFrac(float frac) => multiplicativeFrac.Add(frac);
    public void AddVolatileAddictiveFrac(float frac) => volatileAddictiveFrac.Add(frac);
    public void AddVolatileMultiplicativeFrac(float frac) => volatileMultiplicativeFrac.Add(frac);
    public void ClearVolatile() => Modifiers.ClearVolatile();

    public FracInt Copy() => new(value, Modifiers.Copy());
    public object Clone() => Copy();

    public bool Equals(FracInt other) => Value == other.Value;
    public override bool Equals(object? obj) => obj is FracInt other && Equals(other);
    public override int GetHashCode() => Value.GetHashCode();
    public override string ToString() => $"Value: {Value}, {Modifiers.Describe("Additive")}";

    public static FracInt operator +(FracInt a, FracInt b) => new(a.value + b.value, a.Modifiers.Combine(b.Modifiers, x => x));
    public static FracInt operator -(FracInt a, FracInt b) => new(a.value - b.value, a.Modifiers.Combine(b.Modifiers, x => -x));
    public static FracInt operator *(FracInt a, FracInt b) => new(a.value * b.value, a.Modifiers.Combine(b.Modifiers, x => a.value * x));

    public static FracInt operator /(FracInt a, FracInt b) =>
        new(b.value == 0 ? a.value : (int)MathF.Round((float)a.value / b.value), a.Modifiers.Combine(b.Modifiers, x => x / a.value));
}
