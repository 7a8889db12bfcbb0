/*
 * Paints the junction room as one base layer, then adds separate layers for whatever can change or
 * be picked out, and last the lighting. PaintInto runs the order, and the static methods draw
 * single pieces of the scene into the brush they are given. Walls, walks, water and lamps are
 * placed from the same constants and projected through the brush's space, so a change to one
 * constant moves them together. The shaft, the lights and the areas use plain picture coordinates
 * and have to be moved by hand.
 */
using static Coldbloom.Art.Ep07.Under;
using static Coldbloom.Art.Sewers;

namespace Coldbloom.Art.Ep07;

/// <summary>Where three sewers meet under a tall brick vault: the way ahead is under water, and its lamps are dark.</summary>
sealed class Junction : IPainter
{
    /// <summary>
    /// Heights grow downwards, so the walk at 770 is 50 above the floor at 820. The walls stand at
    /// Middle ± Half, x 460 and 1900, and depth runs from Far to Near.
    /// </summary>
    const float Middle = 1180, Floor = 820, Walk = 770, Springing = 330, Half = 720, Far = -2400, Near = 1050;

    /// <summary>
    /// The painted plate and its spot both read this, so they stay together.
    /// </summary>
    public static readonly Vector2 Plate = new(560, 470);

    public void PaintInto(Gallery gallery)
    {
        var junction = gallery.Room("ep07/junction", new(Middle, 470, 1400));
        // Flood builds the same outline again for its clip; keep the arguments alike, or the water
        // will not fit the vault.
        var vault = VaultOutline(Middle, Floor, Half, Springing);
        junction.Layer("junction", at =>
        {
            at.Fill(junction.All, 0x0a0f0c);
            at.BrickVault(vault, Far, Near, Brick, end => FarEnd(at, end));
            Walkways(at);
            // The dark lamps belong to the base. The hidden "lamps-lit" layer paints lit ones at
            // the same points, covering them when it is shown.
            PassageLamps(at, isOn: false);
            SideArches(at);
            Shaft(at);
            at.Channel(Floor + 6, Middle - 330, Middle + 330, Far, Near, DeepWater, 0xc8e8a0);
            at.Reflection(Middle - 160, 700, 380, 60, Sodium, 0.35f);
            at.Reflection(1720, 740, 300, 40, Rose, 0.3f);
            Under.Plate(at, Plate.X, Plate.Y, 70);
            at.BracketLamp(700, 380, 26, Sodium, isOn: true);
            at.Mycelium(300, 760, 260, -30, 50, 8);
            at.BloomPatch(330, 770, 60, 5);
            at.Pipe(Iron, 30, -20, 560, 520, 560, 520, 820);
            at.Pipe(Material.Copper, 14, 2520, 300, 1980, 300, 1980, 760);
        });
        junction.Spot("plate", Around(Plate.X, Plate.Y, 133, 70));
        junction.Layer("water-high", Flood);
        // This layer draws nothing and exists for its area, the same rectangle that "passage-open"
        // carries with its arrow.
        junction.Layer("passage", at => { }).Area(Rect(1040, 300, 280, 440));
        junction.Layer("passage-open", at =>
        {
            at.Glowing(() => at.Glow(Middle, 560, 140, Ink.Teal, 0.35f));
            at.ExitArrow(Middle, 700, 270);
        }).Area(Rect(1040, 300, 280, 440)).Hidden();
        junction.Layer("lamps-lit", at => PassageLamps(at, isOn: true)).Hidden();
        // Each way out takes in its arch in the side wall as well as its arrow.
        junction.Layer("west", at => at.ExitArrow(410, 640, 180)).Area(Around(410, 620, 200, 300) + Rect(300, 290, 190, 480));
        junction.Layer("east", at => at.ExitArrow(2130, 640, 0)).Area(Rect(1770, 290, 460, 520));
        junction.Layer("ladder", at => at.Ladder(1760, 80, 780, 90, Iron)).Area(Rect(1690, 80, 140, 700));
        junction.Layer("worker", at =>
        {
            at.Sleeper(470, 784, 290, 0xd8702a);
            at.Plump(Oval(488, 752, 30, 20), Material.Plastic(0xf0c020), 10);
        }).Area(Rect(450, 690, 320, 110));
        // At 0.2 the 230 by 300 card comes out at 46 by 60, and the area leaves a margin round it.
        junction.Layer("pass", at => at.At(600, 808, 0.2f, 16, () => Items.WorksPass(at))).Area(Around(600, 810, 80, 90));
        junction.Layer("bag", at =>
        {
            at.Grounded(Walk, Rect(760, 140, 110, 50));
            // A tin of peaches shows at the bag's open mouth.
            at.At(838, 700, 0.22f, 14, () => Items.Peaches(at));
            // The bag is painted after the tin and starts at y 695, so only the tin's upper part
            // shows above it.
            at.Plump(Around(815, 735, 110, 80, 24), Material.Cloth(0x4a5a3a), 16);
            at.Fill(Oval(815, 700, 46, 8), ((Ink)0x1a2014).Alpha(0.8f));
            at.Tube(Curve(780, 700, 795, 664, 835, 664, 850, 700), Material.Rubber, 9);
        }).Area(Around(815, 735, 120, 90));

        junction.Ambient(0x90a890, vignette: 0.6f);
        // Lights are set apart from the painted sources they seem to come from: rose under the
        // shaft, sodium below the bracket lamp, teal by the bloom. Move a source and its light has
        // to follow.
        junction.Light(1760, 160, 360, 520, Rose, 0.9f);
        junction.Light(700, 560, 620, 460, Sodium, 1.1f);
        junction.Light(1700, 600, 500, 420, 0xd0a0a0, 0.6f);
        junction.Light(Middle, 620, 600, 380, 0x9ad0a0, 0.45f);
        junction.Light(320, 760, 220, 140, Ink.Teal, 0.5f);
    }

    /// <summary>The emergency lamps down both walls of the way ahead.</summary>
    static void PassageLamps(Brush at, bool isOn)
    {
        foreach (var z in (float[])[-2200, -1700, -1200, -700])
        {
            foreach (var x in (float[])[Middle - Half + 30, Middle + Half - 30])
            {
                // Size and glow are multiplied by the scale at that depth, so the lamps shrink
                // with distance. The list runs from far to near, which lets nearer ones overlap
                // those behind.
                var (lamp, scale) = (at.Space.Project(x, 420, z), at.Space.Scale(z));
                if (isOn) at.Glowing(() => at.Glow(lamp.X, lamp.Y, 110 * scale, Sodium, 0.45f));
                at.CagedLamp(lamp.X, lamp.Y, 13 * scale, Sodium, isOn);
            }
        }
        if (isOn) at.Glowing(() => at.Glow(Middle, 560, 260, Sodium.Alpha(0.5f), 0.25f));
    }

    /// <summary>
    /// BrickVault calls this with the outline of the vault's far end, so the fill fits it; the glow
    /// is placed by picture coordinates.
    /// </summary>
    static void FarEnd(Brush at, Shape end)
    {
        at.Fill(end, Paint.Down(0x0c1410, 0x152018));
        at.Glowing(() => at.Glow(Middle, 600, 120, ((Ink)0x5ff5d0).Alpha(0.5f), 0.2f));
    }

    /// <summary>A raised brick walk on each side of the channel, edged in stone.</summary>
    static void Walkways(Brush at)
    {
        // Each walk is 390 wide (720 - 330), at x 460..850 and 1510..1900. The 330 is also the
        // channel's half width in PaintInto, and the two must agree.
        foreach (var (left, width) in new[] { (Middle - Half, Half - 330f), (Middle + 330, Half - 330f) })
        {
            at.OnLevel(Walk, () =>
            {
                at.Tiles(Rect(left, Far, width, Near - Far), 120, 60, Material.Stone(0x6a5a48), stagger: 0.5f);
                at.Stains(Rect(left, -400, width, Near + 400), 20, Ink.Black.Alpha(0.3f));
            });
            // Picks the edge that faces the water: 850 for the left walk, 1510 for the right.
            var edge = left < Middle ? left + width : left;
            // On a side wall the rectangle's x is depth and its y is height. The face goes 10
            // below the floor, so the water, painted later at Floor + 6, meets it without a gap.
            at.OnSide(edge, () => at.Fill(Rect(Far, Walk, Near - Far, Floor - Walk + 10), Paint.Down(0x5a5044, 0x2a2420)));
        }

    }

    static void SideArches(Brush at)
    {
        foreach (var x in (float[])[Middle - Half, Middle + Half])
        {
            at.OnSide(x, () =>
            {
                var arch = Rect(-300, 430, 520, Walk - 430) + Oval(-40, 430, 260, 120);
                // The grown outline goes first and the dark opening covers its middle, leaving a
                // rim 28 wide.
                at.Fill(arch.Inset(-28), Paint.Down(0x8a5a40, 0x4a3020));
                at.Fill(arch, Paint.Across(0x050806, 0x101a14));
                at.Stroke(arch.Inset(-14), Ink.Black.Alpha(0.4f), 3);
            });
        }
    }

    /// <summary>The shaft up to the street, and the dusk that comes down it.</summary>
    static void Shaft(Brush at)
    {
        at.Solid(Rect(1660, -20, 210, 130, 8), Material.Stone(0x6a5a50), 4);
        at.Fill(Rect(1680, -20, 170, 110), Paint.Down(0xffc0a8, 0xc06a70));
        at.Grating(Rect(1680, -20, 170, 110), 34, 34, 0x3a3a3a, 5);
        // The beam starts as wide as the opening, 170, on its centre line at 1765, and spreads to
        // 420 just below the walk.
        at.Beam(new(1765, 60), 170, new(1765, 780), 420, Rose, 0.22f);
        at.Motes(Rect(1620, 100, 300, 600), 40, Rose.Lighter(0.3f));
    }

    /// <summary>The far reach, drowned behind a brick weir: still water up to its crest, spilling over it into the channel.</summary>
    static void Flood(Brush at)
    {
        // The weir stands at depth -1300 and holds water 180 above the floor (820 - 640). The
        // lamps hang at 420, so they stay clear of it.
        const float sill = -1300, level = 640;
        var mouth = at.Space.Project(VaultOutline(Middle, Floor, Half, Springing), sill);
        // The clip trims whatever overruns the walls, such as ripples, which reach 40 to either
        // side of their random point.
        at.Within(mouth, () =>
        {
            at.OnLevel(level, () =>
            {
                at.Fill(Rect(Middle - Half, Far, Half * 2, sill - Far), Paint.Down(0x081410, 0x1a3a2e));
                for (var i = 0; i < 40; i++)
                {
                    var spot = at.Dice.In(Rect(Middle - Half, Far, Half * 2, sill - Far));
                    at.Stroke(Line(spot.X - 40, spot.Y, spot.X + 40, spot.Y), ((Ink)0x9ad0a0).Alpha(0.2f), 3, 2);
                }
            });
            at.Facing(sill, () =>
            {
                at.Tiles(Rect(Middle - Half, level, Half * 2, Floor - level), 110, 50, Material.Stone(0x6a4a36), stagger: 0.5f);
                at.Fill(Rect(Middle - Half, level - 6, Half * 2, 14), Material.Stone(0x8a7a68).Round(Paint.Down));
                // The spill covers x 880..1480, inside the channel's 850..1510, so it falls into
                // water and not onto the walks.
                var spill = Rect(Middle - 300, level, 600, Floor - level);
                at.Fill(spill, Paint.Down(((Ink)0x8ad0b0).Alpha(0.55f), ((Ink)0x2a5a48).Alpha(0.7f)));
                // The random step is what ends this loop, so its lower bound must stay above zero;
                // at 8 to 20 it gives roughly 30 to 75 streaks.
                for (var x = spill.Left; x < spill.Right; x += at.Dice.Between(8, 20))
                {
                    at.Stroke(Line(x, level, x + at.Dice.Within(4), Floor), ((Ink)0xd8f0e0).Alpha(at.Dice.Between(0.06f, 0.22f)), 2.5f);
                }
                at.Mist(Rect(Middle - 320, Floor - 40, 640, 70), 0xd8f0e0, 0.3f);
            });
        });
    }
}
