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
            if (set.Child(segment) is not { } inner) break;
            set = inner;
        }

        return set.Clip(segments[^1]) ?? (set.clips.Count > 0 ? set.clips.RandomPick() : null);
    }

    // Sounds are looked up as they play, many a second: plain loops, since a lambda over the name would allocate each time.
    AudioClipSet? Child(string name)
    {
        foreach (var child in subSet)
        {
            if (child.name == name) return child;
        }

        return null;
    }

    AudioClip? Clip(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name) return clip;
        }

        return null;
    }
}
