using System.Globalization;
using Engine.Serialization;

/// <summary>The four modifier lists behind a <see cref="FracInt"/> or <see cref="FracFloat"/>. Plain copies share the lists.</summary>
struct FracModifiers()
{
    List<float>? additive = [], multiplicative = [], volatileAdditive = [], volatileMultiplicative = [];

    public List<float> Additive
    {
        get { MakeLists(); return additive!; }
        set { MakeLists(); additive = value; }
    }

    public List<float> Multiplicative
    {
        get { MakeLists(); return multiplicative!; }
        set { MakeLists(); multiplicative = value; }
    }

    public List<float> VolatileAdditive
    {
        get { MakeLists(); return volatileAdditive!; }
        set { MakeLists(); volatileAdditive = value; }
    }

    public List<float> VolatileMultiplicative
    {
        get { MakeLists(); return volatileMultiplicative!; }
        set { MakeLists(); volatileMultiplicative = value; }
    }

    public float ApplyTo(float number) =>
        (number + Sum(Additive) + Sum(VolatileAdditive)) * (Sum(Multiplicative) + 1 + Sum(VolatileMultiplicative));

    public void ClearVolatile()
    {
        VolatileAdditive.Clear();
        VolatileMultiplicative.Clear();
    }

    public FracModifiers Copy() => new()
    {
        Additive = [.. Additive],
        Multiplicative = [.. Multiplicative],
        VolatileAdditive = [.. VolatileAdditive],
        VolatileMultiplicative = [.. VolatileMultiplicative],
    };

    /// <summary>A copy of these modifiers, followed by the other's permanent ones, each transformed.</summary>
    public FracModifiers Combine(FracModifiers other, Func<float, float> transform)
    {
        var result = Copy();
        result.Additive.AddRange(other.Additive.Select(transform));
        result.Multiplicative.AddRange(other.Multiplicative.Select(transform));
        return result;
    }

    public string Describe(string additiveLabel) =>
        $"{additiveLabel}: [{string.Join(", ", Additive)}] + [{string.Join(", ", VolatileAdditive)}], " +
        $"Multiplicative: [{string.Join(", ", Multiplicative)}] + [{string.Join(", ", VolatileMultiplicative)}]";

    /// <summary>The one-line text form of a number with these modifiers.</summary>
    public string Write(string baseText) =>
        $"value={baseText};add={Join(Additive)};addV={Join(VolatileAdditive)};" +
        $"mul={Join(Multiplicative)};mulV={Join(VolatileMultiplicative)}";

    public static FracModifiers Read(string text, out float baseValue)
    {
        var result = new FracModifiers();
        baseValue = 0;
        foreach (var entry in text.Split(';'))
        {
            if (entry.Split('=') is not [var key, var items]) continue;
            var numbers = items.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(NumberText.Parse<float>).ToList();
            switch (key.Trim())
            {
                case "value": baseValue = numbers.Count > 0 ? numbers[0] : throw new FormatException("\"value\" has no number."); break;
                case "add": result.Additive = numbers; break;
                case "addV": result.VolatileAdditive = numbers; break;
                case "mul": result.Multiplicative = numbers; break;
                case "mulV": result.VolatileMultiplicative = numbers; break;
            }
        }
        return result;
    }

    /// <summary>
    /// A default struct skips the initializers and has no lists, so its first use makes all four at once: a copy taken after
    /// that shares every list, not only those that happened to be used before it.
    /// </summary>
    void MakeLists()
    {
        additive ??= [];
        multiplicative ??= [];
        volatileAdditive ??= [];
        volatileMultiplicative ??= [];
    }

    static string Join(List<float> items) => string.Join(',', items.Select(x => x.ToString("0.#####", CultureInfo.InvariantCulture)));

    static float Sum(List<float> items)
    {
        double total = 0;
        foreach (var item in items) total += item;
        return (float)total;
    }
}
