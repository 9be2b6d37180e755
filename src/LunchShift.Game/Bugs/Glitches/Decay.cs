namespace LunchShift.Game.Bugs.Glitches;

/// <summary>Things that each break at a level of corruption drawn for them, so that the broken share follows the level.</summary>
sealed class Decay
{
    readonly List<Victim> victims = [];

    public int Count => victims.Count;

    /// <param name="setErrored">Breaks the thing or mends it.</param>
    public void Add(Entity thing, Action<bool> setErrored) => victims.Add(new Victim(thing, setErrored, Chance.Value));

    public void Follow(float corruption)
    {
        victims.RemoveAll(static victim => victim.Thing.IsDestroyed);
        foreach (var victim in victims)
        {
            if (victim.Errored != corruption > victim.RandomValue) victim.SetErrored(victim.Errored = !victim.Errored);
        }
    }

    public void MendAll()
    {
        Follow(0);
        victims.Clear();
    }

    sealed record Victim(Entity Thing, Action<bool> SetErrored, float RandomValue)
    {
        public bool Errored { get; set; }
    }
}
