using System.Runtime.InteropServices;

namespace Pobo.Engine;

/// <summary>Steam, bubbles, sparkles: small pictures that are born at the node, fly and fade. Lengths are in the node's units.</summary>
public sealed class ParticleSystem : Renderer
{
    private const int MostParticles = 500;
    private const float WobblesPerSecond = 0.8f;

    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private bool isBurstDue;
    private int stepsEmitted;
    private float owed;

    /// <summary>Each particle takes one of these; without any it is a round dot.</summary>
    public Sprite?[] Sprites { get; set; } = [];

    /// <summary>Each particle takes one of these, multiplied by <see cref="Renderer.Color"/>.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at once, each time it is played.</summary>
    public int Burst { get; set; }

    /// <summary>For how many seconds the <see cref="Rate"/> holds; zero for ever.</summary>
    public float Duration { get; set; }

    /// <summary>Whether it plays whenever its node is shown. Unless told, an endless stream does and nothing else.</summary>
    public bool? PlayOnShow { get; set; }

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Particles move with the node, in place of staying where they were born.</summary>
    public bool Follow { get; set; }

    /// <summary>Seconds, for those born from now on.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>The size of the box, round the node, in which they are born.</summary>
    public Vector2 Area { get; set; }
    public float Speed { get; set; } = 1;

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The width of the fan, in degrees.</summary>
    public float Spread { get; set; } = 20;

    /// <summary>Pulls down the screen however the node is turned; a negative one lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the starting speed dies away; 3 makes a puff.</summary>
    public float Drag { get; set; }

    /// <summary>How far they swing from side to side.</summary>
    public float Wobble { get; set; }

    /// <summary>Degrees a second, either way round.</summary>
    public float Spin { get; set; }

    /// <summary>Up to how many degrees they are turned at birth, either way.</summary>
    public float Tilt { get; set; }

    /// <summary>The scale of a sprite, or the width of a dot.</summary>
    public float Size { get; set; } = 1;

    /// <summary>By what part lifetime, speed, size and spin differ from one particle to the next.</summary>
    public float Vary { get; set; } = 0.25f;

    /// <summary>Factors, spread evenly from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [];
    public float[] AlphaOverLife { get; set; } = [1, 1, 1, 0];

    /// <summary>While it emits, and until the last particle is gone.</summary>
    public bool IsPlaying => isEmitting || particles.Count > 0;
    public int ParticleCount => particles.Count;
    public override Bounds LocalBounds => Bounds.Around(Vector2.Zero, Area);

    internal override Bounds? Reach => null;

    private bool IsEndless => Rate > 0 && Duration <= 0;
    private float Varied => 1 + Vary * Scatter.Signed;

    /// <summary>Starts anew, but an endless stream that runs just runs on. On a node that is off it starts when shown.</summary>
    public void Play()
    {
        if (!(isEmitting && IsEndless))
            (isEmitting, isBurstDue, stepsEmitted, owed) = (true, true, 0, Rate > 0 ? 1 : 0);
    }

    /// <summary>Stops emitting; those in the air live out their time.</summary>
    public void Stop() => isEmitting = false;

    public void Clear() => particles.Clear();

    /// <summary>One particle at a place of the world, whether or not the system plays.</summary>
    public void Emit(Vector3 worldPosition) => Spawn(Node.ToLocal(worldPosition).XY);

    internal override void Draw(Painter painter)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var place = PlaceOf(particle);
            var shape = particle.Sprite?.Bounds ?? Bounds.Around(Vector2.Zero, Vector2.One);
            if (!shape.Transformed(place).Overlaps(painter.View))
                continue;
            var color = particle.Color * Color;
            color = color.WithAlpha(color.A * OverLife(AlphaOverLife, particle));
            if (particle.Sprite != null)
                painter.DrawSprite(particle.Sprite, place, color);
            else
            {
                painter.Enter(place);
                painter.Canvas.DrawCircle(0, 0, shape.Extents.X, painter.Ink(color));
            }
        }
    }

    /// <summary>From the particle's picture to the world.</summary>
    internal Matrix3x2 PlaceOf(in Particle particle)
    {
        var age = particle.Age;
        var origin = Follow ? Node.LocalToWorld : particle.Origin;
        var flown = particle.Velocity * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        flown.X +=
            Wobble * (MathF.Sin(particle.Phase + age * WobblesPerSecond * MathF.Tau) - MathF.Sin(particle.Phase));
        var place =
            Matrix3x2.CreateScale(particle.Size * OverLife(SizeOverLife, particle))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * age))
            * Matrix3x2.CreateTranslation(particle.Start + flown)
            * origin;
        place.M32 -= Gravity * age * age / 2 * MathF.Sqrt(Math.Abs(origin.GetDeterminant()));
        return place;
    }

    protected override void OnEnable()
    {
        if (PlayOnShow ?? IsEndless)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnAnimate()
    {
        if (isEmitting)
            EmitDue();
        var all = CollectionsMarshal.AsSpan(particles);
        var kept = 0;
        foreach (ref var particle in all)
            if ((particle.Age += Clock.Delta) < particle.Lifetime)
                all[kept++] = particle;
        particles.RemoveRange(kept, all.Length - kept);
    }

    private static float OverLife(float[] factors, in Particle particle)
    {
        if (factors.Length == 0)
            return 1;
        var at = Math.Clamp(particle.Age / particle.Lifetime, 0, 1) * (factors.Length - 1);
        return float.Lerp(factors[(int)at], factors[Math.Min((int)at + 1, factors.Length - 1)], at % 1);
    }

    private void EmitDue()
    {
        if (isBurstDue)
        {
            isBurstDue = false;
            // Room for the fullest moment, so that a steady stream never has to grow the list.
            particles.EnsureCapacity((int)Math.Clamp(Burst + Rate * Lifetime * (1 + Vary) + 2, 0, MostParticles));
            for (var i = 0; i < Math.Min(Burst, MostParticles); i++)
                Spawn(Vector2.Zero);
            for (var i = Prewarm ? (int)Math.Min(Rate * Lifetime, MostParticles) : 0; i > 0; i--)
                Spawn(Vector2.Zero, age: i / Rate);
        }
        for (owed = Math.Min(owed + Rate * Clock.Delta, MostParticles); owed >= 1; owed--)
            Spawn(Vector2.Zero);
        isEmitting = IsEndless || ++stepsEmitted < Clock.StepsIn(Duration);
    }

    private void Spawn(Vector2 around, float age = 0)
    {
        if (particles.Count >= MostParticles)
            return;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + Spread / 2 * Scatter.Signed));
        particles.Add(
            new Particle(
                Node.LocalToWorld,
                Start: around + Area / 2 * new Vector2(Scatter.Signed, Scatter.Signed),
                Velocity: new Vector2(cos, sin) * Speed * Varied,
                Lifetime: Math.Max(Clock.Delta, Lifetime * Varied),
                Size: Size * Varied,
                Angle: Tilt * Scatter.Signed,
                Spin: Spin * Varied * MathF.CopySign(1, Scatter.Signed),
                Phase: MathF.Tau * Scatter.Value,
                Sprites.Length > 0 ? Scatter.Among(Sprites) : null,
                Colors.Length > 0 ? Scatter.Among(Colors) : Color.White
            )
            {
                Age = age,
            }
        );
    }
}
