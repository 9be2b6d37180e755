/*
 * Keeps a list of live puffs for a host to draw through Particles, SizeOf and ColorOf. Update ages
 * and moves the old puffs, drops the dead, then adds new ones while IsPlaying is set. Puffs live
 * in world space, so they don't follow the object once born.
 */
namespace LunchShift.Stage.Rendering;

/// <param name="Age">From 0 at birth to 1 at death.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, float Age);

/// <summary>Gives off soft puffs that face the camera, drift, swell and fade.</summary>
public sealed class ParticleEmitter(Texture texture) : Component
{
    readonly List<Particle> particles = [];
    /// <summary>
    /// The fraction of a puff left over between frames. At 10 a second and a frame of 0.25 s it
    /// reaches 2.5: two puffs are born and 0.5 is carried on.
    /// </summary>
    float owed;

    public Texture Texture => texture;
    public Color Color { get; init; } = Color.White;
    public float PerSecond { get; init; } = 10;
    public float LifeSpan { get; init; } = 1;
    public float Radius { get; init; }
    public Vector3 Velocity { get; init; } = Vector3.Up;
    public float StartSize { get; init; } = 0.1f;
    public float EndSize { get; init; } = 0.3f;
    public bool IsPlaying { get; private set; }
    public ListView<Particle> Particles => new(particles);

    public void Play() => IsPlaying = true;

    /// <summary>Those already in the air live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    public float SizeOf(Particle particle) => Scalar.Lerp(StartSize, EndSize, particle.Age);

    /// <summary>
    /// Fades in quickly and out slowly: the two lines cross at an age of 1/7, where alpha peaks at
    /// 6/7 of the colour's own.
    /// </summary>
    public Color ColorOf(Particle particle) => Color with { A = Color.A * MathF.Min(particle.Age * 6, 1 - particle.Age) };

    protected override void Update()
    {
        for (var i = 0; i < particles.Count; i++)
        {
            var (position, velocity, age) = particles[i];
            particles[i] = new Particle(position + velocity * Time.Delta, velocity, age + Time.Delta / LifeSpan);
        }

        particles.RemoveAll(static particle => particle.Age >= 1);
        if (!IsPlaying) return;
        for (owed += PerSecond * Time.Delta; owed >= 1; owed--)
        {
            // The offset is flattened for the birthplace but added whole to the velocity, so puffs
            // born off centre also drift outwards, and Radius widens both.
            var scatter = Chance.InsideUnitSphere * Radius;
            particles.Add(new Particle(SceneObject.Position + scatter.WithY(0), Velocity + scatter, 0));
        }
    }

    protected override void OnDisable() => particles.Clear();
}
