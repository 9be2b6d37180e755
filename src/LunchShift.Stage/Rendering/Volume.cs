namespace LunchShift.Stage.Rendering;

/// <summary>Adjustments to the finished picture. A global volume applies wherever the camera is.</summary>
public sealed class Volume(params VolumeOverride[] profile) : Component
{
    public bool IsGlobal { get; init; } = true;

    /// <summary>The override of a kind that is in force now, if any.</summary>
    public static T? InForce<T>() where T : VolumeOverride
    {
        foreach (var volume in World.Current.Running<Volume>())
        {
            if (volume.IsGlobal && volume.Get<T>() is { Active: true } found) return found;
        }

        return null;
    }

    /// <summary>The first global volume of all that is loaded, active or not.</summary>
    public static Volume? FindGlobal() => Scene.FindAll<Volume>(includeInactive: true).Find(volume => volume.IsGlobal);

    public T? Get<T>() where T : VolumeOverride
    {
        foreach (var entry in profile)
        {
            if (entry is T match) return match;
        }

        return null;
    }
}
