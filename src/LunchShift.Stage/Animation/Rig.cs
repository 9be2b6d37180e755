/*
 * Poses an animator's objects from its clips. The constructor makes one binding for each pair of
 * target and channel that the clips use. Begin gives each binding its track in the new clip, and
 * Apply then samples those tracks and writes the values to the objects. Begin has to come before
 * Apply, since a binding without a track is sent to its rest value.
 */
namespace LunchShift.Stage.Animation;

/// <summary>Every property that an animator's clips drive, bound to its object, with the value it rests at.</summary>
sealed class Rig
{
    readonly Binding[] bindings;

    public Rig(SceneObject root, IEnumerable<AnimationClip> clips)
    {
        // When several descendants share a name, the first one found is the one animated. The root
        // is entered separately, so its own name is not a target.
        var objects = root.SelfAndDescendants().Skip(1).DistinctBy(found => found.Name).ToDictionary(found => found.Name);
        objects[""] = root;
        bindings =
        [
            .. clips.SelectMany(clip => clip.Tracks)
                .DistinctBy(track => (track.Target, track.Channel))
                .Select(track => Binding.AtRest(
                    track,
                    objects.GetValueOrDefault(track.Target) ?? throw new KeyNotFoundException($"No \"{track.Target}\" to animate."))),
        ];
    }

    /// <summary>
    /// Reads nothing from the objects, unlike the public constructor, so the caller must supply
    /// bindings whose Rest is already set.
    /// </summary>
    Rig(Binding[] bindings) => this.bindings = bindings;

    /// <summary>The same rig on a copy of its objects, which keeps the true rest pose however they stood when copied.</summary>
    public Rig For(Func<SceneObject, SceneObject> twinOf) =>
        new([.. bindings.Select(binding => new Binding(binding.Name, binding.Channel, twinOf(binding.Target)) { Rest = binding.Rest })]);

    public void Begin(AnimationClip clip, bool fadesIn)
    {
        foreach (var binding in bindings)
        {
            // The value is read from the object as it stands, so a clip begun halfway through a
            // fade carries on from the blended pose without a jump.
            binding.FadeFrom = fadesIn ? binding.Value : null;
            binding.Track = null;
            foreach (var track in clip.Tracks)
            {
                if (track.Channel == binding.Channel && track.Target == binding.Name) binding.Track = track;
            }
        }
    }

    /// <param name="weight">How far the clip has taken over from the pose it began in.</param>
    public void Apply(float time, float weight)
    {
        foreach (var binding in bindings)
        {
            // A target that the current clip leaves alone returns to rest, fading there like the
            // others, instead of keeping what the previous clip did to it.
            var value = binding.Track?.Sample(time) ?? binding.Rest;
            binding.Value = weight < 1 && binding.FadeFrom is { } from ? Track.Blend(binding.Channel, from, value, weight) : value;
        }
    }

    public void ApplyRestPose()
    {
        foreach (var binding in bindings) binding.Value = binding.Rest;
    }

    sealed class Binding(string name, Channel channel, SceneObject target)
    {
        public string Name => name;
        public Channel Channel => channel;
        public SceneObject Target => target;
        public Vector4 Rest { get; set; }
        public Vector4? FadeFrom { get; set; }
        public Track? Track { get; set; }

        public Vector4 Value
        {
            get => channel switch
            {
                Channel.Position => target.LocalPosition.AsVector4(),
                Channel.Rotation => target.LocalRotation.AsVector4(),
                Channel.Scale => target.LocalScale.AsVector4(),
                _ => target.Require<ITintable>().Color.ToVector(),
            };
            set
            {
                switch (channel)
                {
                    case Channel.Position: target.LocalPosition = value.AsVector3(); break;
                    case Channel.Rotation: target.LocalRotation = value.AsQuaternion(); break;
                    case Channel.Scale: target.LocalScale = value.AsVector3(); break;
                    default: target.Require<ITintable>().Color = Color.FromVector(value); break;
                }
            }
        }

        public static Binding AtRest(Track track, SceneObject target)
        {
            var binding = new Binding(track.Target, track.Channel, target);
            // Rest is whatever the object holds at this moment, so the rig must be built before
            // anything has been animated.
            binding.Rest = binding.Value;
            return binding;
        }
    }
}
