namespace LunchShift.Game.Audios;

/// <summary>A named group of sounds, with further groups inside it.</summary>
public sealed class AudioClipSet
{
    public required string name;
    public List<AudioClipSet> subSet = [];
    public List<AudioClip> clips = [];

    /// <summary>Follows a path of set names as far as it leads, then takes the clip it ends in or, failing that, any of that set.</summary>
    public AudioClip? Resolve(string path)
    {
        var segments = path.Split('/');
        var set = this;
        foreach (var segment in segments)
        {
            if (set.subSet.FindByKey(static child => child.name, segment) is not { } inner) break;
            set = inner;
        }

        return set.clips.FindByKey(static clip => clip.Name, segments[^1]) ?? (set.clips.Count > 0 ? set.clips.RandomPick() : null);
    }
}
