using System.Runtime.InteropServices;

namespace Lanternhold.Engine;

/// <summary>Sparks, smoke, snow and the like. Lengths are world units, angles degrees; a pair is a range to draw from.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = [];
    private float owed;

    public ParticleEmitter() => SortingLayer = SortingLayer.Effects;

    public Sprite Sprite { get; set; } = Brushes.Glow;

    public bool PlayOnEnable { get; set; } = true;

    public bool Loop { get; set; }

    public bool UnscaledTime { get; set; }

    /// <summary>Seconds in one cycle.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Particles made at once when a cycle begins.</summary>
    public int Burst { get; set; }

    /// <summary>Particles made each second.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Leaves particles where they were made when the node moves on.</summary>
    public bool InWorld { get; set; }

    /// <summary>The radii of the ellipse in which particles appear.</summary>
    public Vector2 Area { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 1);

    public (float Min, float Max) Speed { get; set; } = (0.5f, 1);

    /// <summary>Where they head: 0 is right, 90 is up.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The turn of a new particle, in place of the one it would get.</summary>
    public float? StartRotation { get; set; }

    public (float Min, float Max) Spin { get; set; }

    /// <summary>Turns the picture's right side to where each particle is going.</summary>
    public bool FacesVelocity { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The width of a new particle.</summary>
    public float StartSize { get; set; } = 0.15f;

    /// <summary>How far sizes stray from the start size, as a share of it.</summary>
    public float SizeVariation { get; set; } = 0.3f;

    /// <summary>The size at the end of a life, as a multiple of that at its start.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>What the renderer's colour turns into over a life.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of a life spent appearing.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of a life spent vanishing.</summary>
    public float FadeOut { get; set; } = 0.5f;

    public EmitterState State { get; private set; }

    /// <summary>Seconds since the cycle began.</summary>
    public float CycleTime { get; private set; }

    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Resumes a paused emitter, and starts any other from the beginning.</summary>
    public void Play()
    {
        if (State != EmitterState.Paused)
        {
            CycleTime = 0;
            owed = Burst;
        }

        State = EmitterState.Playing;
    }

    public void Pause() => State = EmitterState.Paused;

    public void Stop() => State = EmitterState.Stopped;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            particles.Add(CreateParticle());
        }
    }

    public override void Draw(DrawList list)
    {
        if (!list.IsReady(Sprite))
        {
            return;
        }

        var space = InWorld ? Matrix3x2.Identity : Node.WorldMatrix;
        foreach (ref readonly var particle in Particles)
        {
            var life = particle.Age / particle.Lifetime;
            var angle = FacesVelocity ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : float.DegreesToRadians(particle.Rotation);
            list.Transform = Matrix3x2.CreateScale(particle.Size * float.Lerp(1, EndScale, life) / Sprite.Area.Width)
                * Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(particle.Position) * space;
            list.Draw(Sprite, (DrawStyle with { Tint = Color.Lerp(Color, EndColor ?? Color, life) }).Faded(OpacityAt(life)));
        }
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        var seconds = UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (State != EmitterState.Paused)
        {
            MoveParticles(seconds);
        }

        if (State == EmitterState.Playing)
        {
            RunCycle(seconds);
        }
    }

    private static float Pick((float Min, float Max) range) => Rng.Visual.Range(range.Min, range.Max);

    private float OpacityAt(float life) => MathF.Min(life < FadeIn ? life / FadeIn : 1, 1 - life < FadeOut ? (1 - life) / FadeOut : 1);

    private void RunCycle(float seconds)
    {
        CycleTime += seconds;
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
        if (CycleTime >= Duration)
        {
            CycleTime = 0;
            owed += Burst;
            State = Loop ? EmitterState.Playing : EmitterState.Stopped;
        }
    }

    private void MoveParticles(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        var alive = 0;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
            {
                Particles[alive++] = particle;
            }
        }

        particles.RemoveRange(alive, particles.Count - alive);
    }

    private Particle CreateParticle()
    {
        var space = InWorld ? Node.WorldMatrix : Matrix3x2.Identity;
        return new Particle
        {
            Position = Vector2.Transform(Maths.Direction(Pick((0, 360))) * MathF.Sqrt(Pick((0, 1))) * Area, space),
            Velocity = Vector2.TransformNormal(Maths.Direction(Pick(Direction)) * Pick(Speed), space),
            Size = StartSize * (1 + Pick((-SizeVariation, SizeVariation))),
            Rotation = StartRotation ?? (Spin == default ? 0 : Pick((0, 360))),
            Spin = Pick(Spin),
            Lifetime = Pick(Lifetime),
        };
    }
}
