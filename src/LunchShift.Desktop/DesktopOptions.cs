namespace LunchShift.Desktop;

/// <summary>How the game is to be opened.</summary>
public sealed record DesktopOptions
{
    public Vector2Int Size { get; init; } = new(1280, 720);

    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "LunchShift", "data");

    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");
    public int Seed { get; init; } = Random.Shared.Next();

    /// <summary>The device reports a phone, and the mouse is a finger.</summary>
    public bool IsPhone { get; init; }

    /// <summary>The device reports an editor.</summary>
    public bool IsDev { get; init; }
}
