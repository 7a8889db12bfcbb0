namespace Coldbloom.Art.Ep02;

/// <summary>What the rooms of episode 2 have in common: grey paint, amber emergency light, and the marks that join clues to locks.</summary>
static class Clearance
{
    public static readonly Material Concrete = Material.Painted(0x7c8084) with { Roughness = 0.3f }, Skirting = Material.Painted(0x3b3f44);
    public static readonly Material Enamel = Material.Painted(0xc9cdc8), Olive = Material.Painted(0x6e7450), Panel = Material.Painted(0x5a6068);
    public static readonly Material Yellow = Material.Painted(0xe0ad2a), Blue = Material.Painted(0x2f6fb8);
    public static readonly Ink Amber = 0xffb347, Emergency = 0xff9a2e, Gas = 0x9fe870, Screen = 0x5fe6ff, CardBlue = 0x3b82d6;

    /// <summary>The lift's mark, an arrow up over an arrow down, shared by its keypad and the motor's controller.</summary>
    public static void LiftMark(this Brush at, float x, float y, float radius)
    {
        at.Fill(Circle(x, y, radius), 0xf2b33a);
        at.Fill(Poly(x, y - radius * 0.68f, x + radius * 0.4f, y - radius * 0.12f, x - radius * 0.4f, y - radius * 0.12f), 0x1b1d20);
        at.Fill(Poly(x, y + radius * 0.68f, x + radius * 0.4f, y + radius * 0.12f, x - radius * 0.4f, y + radius * 0.12f), 0x1b1d20);
    }

    /// <summary>The terminal's mark, a card with a stripe, which Tomas drew beside his code.</summary>
    public static void CardMark(this Brush at, float x, float y, float radius, Ink? ink = null)
    {
        at.Fill(Around(x, y, radius * 1.6f, radius * 1.1f, radius * 0.18f), ink ?? CardBlue);
        at.Fill(Around(x, y - radius * 0.18f, radius * 1.6f, radius * 0.22f), 0x10151a);
        at.Fill(Around(x - radius * 0.42f, y + radius * 0.26f, radius * 0.4f, radius * 0.26f, 2), 0xe8c25a);
    }

    /// <summary>The laser's mark, a green hexagon with a dot, shared by its monitor and Sayle's chart.</summary>
    public static void LaserMark(this Brush at, float x, float y, float radius)
    {
        at.Fill(Polygon(x, y, radius, 6), 0x3fbf6a);
        at.Fill(Circle(x, y, radius * 0.32f), 0x10151a);
    }

    /// <summary>A painted grey wall with a dark skirting and a worn amber stripe at hand height.</summary>
    public static void Corridor(this Brush at, Shape wall, float stripeY)
    {
        at.Plating(wall, 240, 300, Concrete);
        at.Solid(Rect(wall.Left, stripeY, wall.Width, 18), Material.Painted(0xd9a23a), 1.5f);
        at.Solid(Rect(wall.Left, wall.Bottom - 34, wall.Width, 34), Skirting, 2);
        at.Streaks(wall, 30);
        at.Worn(wall);
    }

    /// <summary>A caged amber emergency lamp, lit.</summary>
    public static void EmergencyLamp(this Brush at, float x, float y, float radius) => at.CagedLamp(x, y, radius, Emergency);

    /// <summary>A security card, painted about the origin, with its level as a large digit.</summary>
    public static void Card(Brush at, int level, Ink colour)
    {
        at.Solid(Around(0, 0, 300, 196, 18), Material.Plastic(colour), 4, 6);
        at.Fill(Around(0, -58, 300, 34), 0x161b20);
        at.Solid(Around(-90, 30, 70, 52, 6), Material.Brass, 2);
        at.Fill(Around(-90, 30, 40, 2), 0x7a5a20);
        at.Fill(Around(-90, 30, 2, 40), 0x7a5a20);
        at.Fill(Circle(60, 40, 56), ((Ink)0xffffff).Alpha(0.92f));
        at.Fill(Glyphs($"{level}", 60, 40, 84), 0x161b20);
    }
}
