namespace LunchShift.Stage.Animation;

/// <summary>A named movement. One that does not loop holds its last pose.</summary>
public sealed record AnimationClip(string Name, params Track[] Tracks)
{
    public bool Loops { get; init; }
    public float Length { get; } = Tracks.Length == 0 ? 0 : Tracks.Max(track => track.Length);
}
