namespace Coldbloom.Scenes;

/// <summary>The small motions that keep a picture alive, and those that scripts play.</summary>
public static class Ambience
{
    /// <summary>Glowing spores that rise from a thing.</summary>
    public static ParticleSystem Spores(this Thing thing, int count = 16) => thing.Emit(new()
    {
        Colour = Theme.Bloom,
        Count = count,
        Lifetime = 7,
        Loops = true,
        PlaysWhenShown = true,
        Speed = 26,
        Drift = new(0, 34),
        Sway = 16,
        Size = 13,
    });

    /// <summary>Dust that hangs in the light over a thing.</summary>
    public static ParticleSystem Dust(this Thing thing, Colour light, int count = 22) => thing.Emit(new()
    {
        Colour = light.WithAlpha(0.5f),
        Count = count,
        Lifetime = 9,
        Loops = true,
        PlaysWhenShown = true,
        Speed = 9,
        Drift = new(0, -5),
        Sway = 9,
        Size = 8,
    });

    /// <summary>Snow, ash or rain that is carried across a thing.</summary>
    public static ParticleSystem Snow(this Thing thing, Vector2 wind, int count = 80) => thing.Emit(new()
    {
        Colour = Theme.Frost.WithAlpha(0.8f),
        Count = count,
        Lifetime = 3,
        Loops = true,
        PlaysWhenShown = true,
        Speed = 30,
        Drift = wind,
        Sway = 14,
        Size = 12,
    });

    /// <summary>A burst of sparks for a script to play.</summary>
    public static ParticleSystem Sparks(this Thing thing, Colour colour) =>
        thing.Emit(
            new() { Colour = colour, Count = 28, Lifetime = 0.7f, Duration = 0.15f, Speed = 420, Gravity = new(0, -700), Size = 14 });

    /// <summary>Dims and brightens a light smoothly.</summary>
    public static Thing Pulse(this Thing thing, float period, float dimmest = 0.25f) =>
        thing.Loop(period, clip => clip.Fade(thing.Image, (0, 1), (period / 2, dimmest), (period, 1)));

    /// <summary>Makes a light stutter now and then.</summary>
    public static Thing Flicker(this Thing thing, float period = 5) => thing.Loop(period, clip =>
        clip.Fade(thing.Image, (period - 0.6f, 1), (period - 0.55f, 0.3f), (period - 0.45f, 1), (period - 0.3f, 0.9f),
            (period - 0.25f, 0.2f), (period - 0.1f, 1)));

    /// <summary>Turns a thing about its middle; clockwise for a negative time.</summary>
    public static Thing Spin(this Thing thing, float secondsPerTurn) =>
        thing.Loop(Math.Abs(secondsPerTurn), clip => clip.Drive(share => thing.Object.Angle = 360 * share * Math.Sign(secondsPerTurn)));

    /// <summary>An animation of a thing that a script or a device plays once.</summary>
    public static Animator Motion(this Thing thing, float seconds, Func<AnimationClip, AnimationClip> tracks) =>
        thing.Object.Add(new Animator(tracks(new("motion", seconds))));

    static Thing Loop(this Thing thing, float seconds, Func<AnimationClip, AnimationClip> tracks)
    {
        thing.Object.Child("loop").Add(new Animator(tracks(new("loop", seconds) { Loops = true })) { PlaysWhenShown = true });
        return thing;
    }

    static ParticleSystem Emit(this Thing thing, ParticleSystem particles) => thing.Object.Child("particles").Stretch().Add(particles);
}
