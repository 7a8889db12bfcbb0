using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>
/// Soft dots or sprites that start in the object's rectangle. Each one's place follows from the time alone, so particles
/// cost nothing until they are drawn and never touch the game's random numbers.
/// </summary>
public sealed class ParticleSystem : Graphic
{
    double startTime = double.NaN;
    int plays;

    public int Count { get; init; } = 12;

    /// <summary>How long each particle lives, in seconds.</summary>
    public float Lifetime { get; init; } = 1;

    /// <summary>The time over which the particles are released; 0 is a burst.</summary>
    public float Duration { get; init; }

    /// <summary>Whether each particle is born again as it dies, for ever.</summary>
    public bool Loops { get; init; }

    public bool PlaysWhenShown { get; set; }

    /// <summary>The fastest start in a random direction, in units a second. The push fades over a particle's life.</summary>
    public float Speed { get; init; } = 100;

    /// <summary>A steady velocity shared by all.</summary>
    public Vector2 Drift { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The largest particle's width at birth.</summary>
    public float Size { get; init; } = 16;

    /// <summary>A particle's size at its death, as a multiple of that at its birth.</summary>
    public float Growth { get; init; } = 1;

    public Sprite? Sprite { get; init; }

    /// <summary>Whether the particles add light, as sparks do, or cover, as smoke does.</summary>
    public bool IsLight { get; init; } = true;

    public bool IsPlaying => Loops ? !double.IsNaN(startTime) : Time.Now - startTime < Duration + Lifetime;

    public void Play()
    {
        if (Object.IsActive) (startTime, plays) = (Time.Now, plays + 1);
    }

    public void Stop() => startTime = double.NaN;

    protected override void OnEnable()
    {
        if (PlaysWhenShown) Play();
    }

    protected override void OnDisable() => Stop();

    internal override void Draw(Drawing drawing, SKRect box)
    {
        if (!IsPlaying) return;
        var elapsed = Time.Now - startTime;
        for (var i = 0; i < Count; i++)
        {
            var age = Loops ? elapsed + Lifetime * i / Count : elapsed - Duration * i / Count;
            var generation = Loops ? (int)(age / Lifetime) : 0;
            age -= generation * Lifetime;
            if (age >= 0 && age < Lifetime) DrawOne(drawing, box, (uint)(i + (generation + plays * 31) * Count), (float)age);
        }
    }

    void DrawOne(Drawing drawing, SKRect box, uint seed, float age)
    {
        var life = age / Lifetime;
        var push = Angles.Direction(360 * Noise(seed, 1)) * Speed * float.Lerp(0.3f, 1, Noise(seed, 2));
        var travel = push * age * (1 - life / 2) + Drift * age + Gravity * age * age / 2;
        var x = box.Left + box.Width * Noise(seed, 3) + travel.X + Sway * MathF.Sin(age + 7 * Noise(seed, 4));
        var y = box.Top + box.Height * Noise(seed, 5) - travel.Y;
        var radius = Size / 2 * float.Lerp(0.45f, 1, Noise(seed, 6)) * float.Lerp(1, Growth, life);
        var colour = Colour.WithAlpha(Colour.A * Math.Min(1, Math.Min(life * (Loops ? 4 : 12), (1 - life) * 2)));
        var place = new SKRect(x - radius, y - radius, x + radius, y + radius);
        if (Sprite is null) drawing.Dot(place, colour, IsLight);
        else drawing.Sprite(Sprite, place, colour, IsLight);
    }

    /// <summary>A fixed number in [0, 1) for one trait of one particle.</summary>
    static float Noise(uint seed, uint trait)
    {
        var bits = (seed * 8 + trait) * 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }
}
