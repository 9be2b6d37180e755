/// <summary>A float that effects can modify without losing its base. Plain copies share the modifiers, as a FracInt's do.</summary>
public struct FracFloat : IEquatable<FracFloat>, ICloneable
{
    public float value;
    internal FracModifiers Modifiers;

    public FracFloat() : this(0) { }
    public FracFloat(float value) : this(value, new FracModifiers()) { }
    internal FracFloat(float value, FracModifiers modifiers) => (this.value, Modifiers) = (value, modifiers);

    /// <summary>
    /// Adding to the list reaches the plain copies that share it, but assigning a new list changes
    /// this copy alone.
    /// </summary>
    public List<float> addictiveFrac { get => Modifiers.Additive; set => Modifiers.Additive = value; }
    public List<float> multiplicativeFrac { get => Modifiers.Multiplicative; set => Modifiers.Multiplicative = value; }
    public List<float> volatileAddictiveFrac { get => Modifiers.VolatileAdditive; set => Modifiers.VolatileAdditive = value; }
    public List<float> volatileMultiplicativeFrac
    {
        get => Modifiers.VolatileMultiplicative;
        set => Modifiers.VolatileMultiplicative = value;
    }

    /// <summary>
    /// A base of 10 with additive 2 and multiplicative 0.5 gives (10 + 2) * (0.5 + 1) = 18; the
    /// base itself stays 10.
    /// </summary>
    public float Value => Modifiers.ApplyTo(value);

    public void AddAddictiveFrac(float frac) => addictiveFrac.Add(frac);
    public void AddMultiplicativeFrac(float frac) => multiplicativeFrac.Add(frac);
    public void ClearVolatile() => Modifiers.ClearVolatile();

    public FracFloat Copy() => new(value, Modifiers.Copy());
    public object Clone() => Copy();

    /// <summary>
    /// Compares results, not parts: 10 with additive 2 equals a plain 12. The hash follows the
    /// result too, so changing a modifier changes it.
    /// </summary>
    public bool Equals(FracFloat other) => Value.Equals(other.Value);
    public override bool Equals(object? obj) => obj is FracFloat other && Equals(other);
    public override int GetHashCode() => Value.GetHashCode();
    public override string ToString() => $"Value: {Value}, {Modifiers.Describe("Addictive")}";

    /// <summary>
    /// The operators work on the bases and give the result lists of its own: all of a's modifiers,
    /// then b's permanent ones. The volatile ones of b are dropped.
    /// </summary>
    public static FracFloat operator +(FracFloat a, FracFloat b) => new(a.value + b.value, a.Modifiers.Combine(b.Modifiers, x => x));
    public static FracFloat operator -(FracFloat a, FracFloat b) => new(a.value - b.value, a.Modifiers.Combine(b.Modifiers, x => -x));

    public static FracFloat operator *(FracFloat a, FracFloat b) =>
        new(a.value * b.value, a.Modifiers.Combine(b.Modifiers, x => a.value * x));

    /// <summary>
    /// A divisor with base 0 leaves a's base undivided.
    /// </summary>
    public static FracFloat operator /(FracFloat a, FracFloat b) =>
        new(b.value == 0 ? a.value : a.value / b.value, a.Modifiers.Combine(b.Modifiers, x => x / a.value));
}
