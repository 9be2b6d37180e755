using LunchShift.Stage.Resources;

namespace LunchShift.Playtest;

public sealed record PlaytestOptions(
    string ContentFolder, int Seed, int Fps, int Runs, bool InWindow, int DrawEvery, string? ShotsFolder, bool IsPhone)
{
    /// <summary>The device reports an editor, whose keys can bring on an ending at any moment.</summary>
    public bool IsDev { get; init; }

    /// <summary>A data folder whose files each run starts from, copied so that the folder itself stays as it is.</summary>
    public string? StartingData { get; init; }

    /// <summary>Shared by all headless runs, so that each file is read once.</summary>
    public ContentLibrary Content { get; } = new(ContentFolder);

    /// <summary>The options of each run in turn, with a seed of its own.</summary>
    public IEnumerable<PlaytestOptions> EachRun => Enumerable.Range(Seed, Runs).Select(seed => this with { Seed = seed });
}
