namespace LunchShift.Game.Scripting.Modules;

/// <summary>A copy of a Lua table. Keys that are strings in Lua are strings here.</summary>
sealed class PlainTable : Dictionary<object, object>
{
    /// <summary>Whether its keys are just 1, 2, 3 and so on.</summary>
    public bool IsSequence => Keys.All(key => key is long index && index >= 1 && index <= Count);

    /// <summary>The values of a sequence, in order.</summary>
    public IEnumerable<object> Elements => this.OrderBy(pair => (long)pair.Key).Select(pair => pair.Value);

    public void Append(object value) => this[Count + 1L] = value;
}
