namespace LunchShift.Scenes;

/// <summary>Steam and glints.</summary>
static class Puffs
{
    static Texture Puff => Content.Load<Texture>("Sprites/Steam");

    /// <summary>Off a dish while it is being cooked.</summary>
    public static ParticleEmitter OverDish() => new(Puff)
    {
        Color = Color.White with { A = 0.55f },
        PerSecond = 9,
        LifeSpan = 1.1f,
        Radius = 0.05f,
        Velocity = Vector3.Up * 0.28f,
        StartSize = 0.05f,
        EndSize = 0.16f,
    };

    /// <summary>Off something that simmers all day.</summary>
    public static SceneObject Rising() => Playing(new ParticleEmitter(Puff)
    {
        Color = Color.White with { A = 0.4f },
        PerSecond = 4,
        LifeSpan = 2.4f,
        Radius = 0.08f,
        Velocity = Vector3.Up * 0.3f,
        StartSize = 0.2f,
        EndSize = 0.55f,
    });

    /// <summary>Golden motes that draw the eye to a keepsake, even one on the floor.</summary>
    public static SceneObject Glints() => Playing(new ParticleEmitter(Puff)
    {
        Color = Color.Hex(0xFFE27A),
        PerSecond = 12,
        LifeSpan = 2.6f,
        Radius = 0.09f,
        Velocity = Vector3.Up * 0.6f,
        StartSize = 0.07f,
        EndSize = 0.03f,
    });

    static SceneObject Playing(ParticleEmitter emitter)
    {
        emitter.Play();
        return Holder(emitter);
    }
}
