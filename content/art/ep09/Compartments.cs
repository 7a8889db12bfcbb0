using static Coldbloom.Art.Ep09.Station;

namespace Coldbloom.Art.Ep09;

/// <summary>
/// The station's three storage cabinets, open: Ilse's locker in the hallway, the seed vault and the nutrient cabinet in the
/// laboratory. They are one kind of cabinet, each dressed for its own room, with the one thing left in it on the middle shelf.
/// </summary>
static class Compartments
{
    /// <summary>The top of the shelf that the thing to take stands on, at the cabinet's mouth.</summary>
    const float Shelf = 618;

    static readonly Shape Mouth = Rect(300, 110, 840, 650, 6);

    public static void Locker(Gallery gallery) => Open(gallery, "ep09/cabinet", "tray",
        at => at.At(720, 520, 0.9f, 0, () => Items.Tray(at, planted: false)), LockerLook);

    public static void Vault(Gallery gallery) => Open(gallery, "ep09/vault", "seed",
        at => at.At(720, 470, 0.8f, 8, () => Items.SeedPacket(at)), VaultLook);

    public static void Nutrients(Gallery gallery) => Open(gallery, "ep09/nutrients", "vial",
        at => at.At(720, 460, 0.9f, 0, () => Items.Vial(at)), NutrientLook);

    static void Open(Gallery gallery, string name, string layer, Action<Brush> item, Action<Brush, Painting> look)
    {
        var view = gallery.CloseUp(name);
        view.Layer("inside", at => look(at, view));
        view.Layer(layer, item);
    }

    /// <summary>Ilse's steel locker against the hallway's liner and pine: her jumper still folded on top, the tray below.</summary>
    static void LockerLook(Brush at, Painting view)
    {
        var steel = Material.Metal(0x8a9aa4);
        HallwayWall(at, view.All);
        at.OpenCabinet(Mouth, 300, 38, steel, Material.Painted(0x5a6670), [300, Shelf], back =>
        {
            at.Coat(back, Material.Painted(0x55626c));
            at.Louvres(Rect(back.Left + 40, back.Top + 20, 160, 60), 5);
            at.Stains(back, 6, ((Ink)0x1c140b).Alpha(0.2f));
        }, (shelf, level) =>
        {
            if (shelf == 0)
            {
                // A folded jumper and a tin of tea, pushed to the back where she left them.
                at.Facing(-200, () =>
                {
                    at.Plump(Rect(360, level - 70, 240, 72, 16), Material.Cloth(0x7a3a32), 14, 6);
                    at.Plump(Rect(372, level - 118, 210, 54, 14), Material.Cloth(0x4a5a6a), 12, 6);
                    at.Seam(Line(380, level - 40, 590, level - 40), 2, 0.6f);
                });
                at.Tin(940, level, -190, 46, 92, 0x8a5a2a);
                at.Tin(1040, level, -230, 34, 64, 0x3a5a6a);
            }
            else
            {
                // Where a second tray stood, the dust is lighter.
                at.OnLevel(level, () => at.Fill(Rect(420, -220, 300, 150, 6), Ink.White.Alpha(0.06f), 6));
            }
        });
        // A hook on the far wall, with her lanyard still hanging from it.
        at.Facing(-298, () =>
        {
            at.Solid(Around(1060, 380, 16, 30, 4), Material.DarkSteel, 1.5f, 3);
            at.Stroke(Curve(1060, 390, 1048, 450, 1064, 510, 1056, 540), ((Ink)0x2a5a8a).Alpha(0.9f), 5);
            at.Solid(Around(1056, 560, 40, 50, 5), Material.Plastic(0xd8d0b8), 2, 3);
            at.Scratches(Rect(340, 330, 760, 260), 30);
        });
        // Her name card in the holder on the carcass.
        at.Solid(Around(720, 91, 150, 26, 3), Material.Metal(0x6a7880), 1.5f, 2);
        at.Fill(Around(720, 91, 136, 16, 2), Material.Paper.Ink.Darker(0.15f));
        at.Scribble(Around(720, 91, 110, 12), 1);
        at.OpenDoor(1180, 72, 900, 726, hingedRight: true, opened: 112, steel, leaf =>
        {
            at.Louvres(Rect(60, 60, 560, 90), 5);
            at.Louvres(Rect(60, 560, 560, 90), 5);
            // A photograph of a green valley, taped inside the door.
            at.Note(Rect(50, 220, 230, 290), -4, () =>
            {
                at.Fill(Rect(60, 230, 210, 190), Paint.Down(0x9ac0d8, 0xc8d8e0, 0x5a8a4a, 0x3a5a2a).At(0, 0.4f, 0.55f, 1));
                at.Fill(Poly(60, 330, 130, 290, 200, 320, 270, 280, 270, 420, 60, 420), ((Ink)0x4a6a3a).Alpha(0.8f));
            });
            at.Tape(165, 222, 70, -6);
            at.Worn(leaf, 1.4f);
        });
        at.Screw(300 - 20, 90, 7);
        at.Screw(1140 + 20, 90, 7);
        at.Screw(300 - 20, 780, 7);
        at.Screw(1140 + 20, 780, 7);
        view.Ambient(0x8a8478, 0.55f);
        view.Light(720, 520, 520, 380, 0xfff0d8, 0.75f);
        view.Light(1330, 420, 260, 420, 0xffe0b8, 0.35f);
        view.Light(120, 200, 400, 400, 0xffd8a8, 0.3f);
    }

    /// <summary>The seed vault set in the laboratory's tiled wall: a heavy frosted door, and empty slots either side of the packet.</summary>
    static void VaultLook(Brush at, Painting view)
    {
        var steel = Material.Metal(0xa8b4b8);
        LabWall(at, view.All);
        at.OpenCabinet(Mouth, 340, 52, steel, Material.Metal(0x6a7880), [290, Shelf], back =>
        {
            at.Plating(back.Inset(-40), 280, 220, Material.Metal(0x6a7880));
        }, (shelf, level) =>
        {
            // Racks of seed slots, their labels still there and the slots all empty but one.
            foreach (var (index, x) in Spread(340, 1100, 6).Index())
            {
                if (shelf == 1 && index is 2 or 3) continue;
                at.Facing(-120, () =>
                {
                    var slot = Rect(x - 52, level - 130, 104, 130, 4);
                    at.Recess(slot, Material.DarkSteel.Shade(-0.3f), 8);
                    at.Solid(Rect(x - 58, level - 138, 116, 12, 2), Material.Steel.Shade(-0.15f), 1.5f);
                    at.Solid(Around(x, level - 20, 70, 22, 2), Material.Paper.Shade(-0.3f), 1);
                    at.Print(Around(x, level - 20, 56, 12), 2);
                });
            }
            at.OnLevel(level, () => at.Frost(Rect(300, -340, 840, 340), 40, 0.35f));
        });
        // The cold comes off the vault's own lamp along the top of the hollow.
        at.Facing(-40, () =>
        {
            at.Solid(Rect(380, 126, 680, 22, 6), Material.DarkSteel, 2, 3);
            at.Glowing(() => at.Fill(Rect(396, 132, 648, 12, 5), Paint.Down(0xf4fcff, 0xb8e0f0)));
            at.Glow(Oval(720, 180, 420, 90), 0xd8f2ff, 0.35f);
        });
        var rim = Rect(300 - 52, 110 - 52, 840 + 104, 650 + 104, 18) - Mouth;
        at.Frost(rim, 40, 0.55f);
        at.Within(Mouth, () => at.Fill(Mouth.Surround(40), ((Ink)0xdff4ff).Alpha(0.35f), 24));
        at.OpenDoor(248, 58, 780, 754, hingedRight: false, opened: 118, steel, leaf =>
        {
            at.Solid(Rect(60, 60, 660, 634, 10), steel.Shade(-0.12f), 4);
            foreach (var y in Spread(160, 594, 3))
            {
                at.Rod(Rect(40, y - 16, 720, 32, 14), Material.Chrome, upright: false);
            }
            at.Frost(leaf, 80, 0.6f);
        });
        at.Bolts(Rect(300 - 34, 110 - 34, 840 + 68, 650 + 68, 10), 70, 7, steel.Shade(-0.1f));
        view.Ambient(0x8aa0a8, 0.6f);
        view.Light(720, 200, 520, 260, 0xd8f2ff, 0.7f);
        view.Light(720, 520, 480, 320, 0xe8f6ff, 0.55f);
    }

    /// <summary>The nutrient cabinet's cream box on the laboratory wall, its wooden inside stained by what was kept in it.</summary>
    static void NutrientLook(Brush at, Painting view)
    {
        var cream = Material.Painted(0xe0d8c0);
        LabWall(at, view.All);
        at.OpenCabinet(Mouth, 280, 40, cream, Material.Wood(0x6a4a2a), [300, Shelf], back =>
        {
            at.Panelling(back, 70, Material.Wood(0x5a3e24));
            at.Stains(back, 5, ((Ink)0xc06a10).Alpha(0.18f));
        }, (shelf, level) =>
        {
            // Rings where the other vials stood, the same amber as the one that is left.
            at.OnLevel(level, () =>
            {
                foreach (var x in (float[])[420, 520, 900, 1010])
                {
                    at.Stroke(Oval(x, -120, 40, 34), ((Ink)0x2a1404).Alpha(0.55f), 6, 2);
                }
                at.Stains(Rect(320, -260, 800, 240), 4, ((Ink)0xc06a10).Alpha(0.2f));
            });
            if (shelf == 0)
            {
                at.Jar(470, level, -160, 44, 110, 0x6a4a20);
                at.Bottle(960, level, -200, 30, 150, 0x3a5a3a);
            }
        });
        at.OpenDoor(1180, 72, 900, 726, hingedRight: true, opened: 108, cream, leaf =>
        {
            // A feeding table taped inside the door.
            at.Note(Rect(160, 140, 420, 520), 2, () =>
            {
                at.Stroke(Group(Spread(220, 620, 8).Select(y => Line(180, y, 560, y))), ((Ink)0x7aa0b0).Alpha(0.5f), 2);
                at.Scribble(Rect(190, 180, 360, 440), 8);
            });
            at.Tape(370, 142, 90, 3);
            at.Worn(leaf, 1.2f);
        });
        view.Ambient(0x8a9488, 0.55f);
        view.Light(720, 470, 500, 380, 0xfff0d0, 0.8f);
    }

    /// <summary>The hallway's liner above a pine dado, with the copper heating pipe along it.</summary>
    static void HallwayWall(Brush at, Shape all)
    {
        at.Coat(all.Inset(-100), Liner);
        at.Plating(Rect(0, 0, 1440, 640), 420, 200, Liner.Shade(-0.04f));
        at.Fill(Rect(0, 634, 1440, 16), Pine.Shade(-0.3f).Ink);
        at.Panelling(Rect(0, 650, 1440, 210), 150, Pine);
        at.Streaks(Rect(0, 0, 1440, 640), 16, ((Ink)0x5a4a38).Alpha(0.25f));
        at.Pipe(Material.Copper, 18, -20, 40, 140, 40, 140, 900);
        at.Note(Rect(40, 260, 150, 190), -5);
        at.Pin(112, 272, 7, Flag);
        at.Worn(all, 1.1f);
    }

    /// <summary>The laboratory's pale wall over white tiles.</summary>
    static void LabWall(Brush at, Shape all)
    {
        at.Coat(all.Inset(-100), Material.Painted(0xe6ece4));
        at.Tiles(Rect(0, 560, 1440, 300), 120, 120, Material.Stone(0xc8d8cc), 0.6f);
        at.Streaks(Rect(0, 0, 1440, 560), 18, ((Ink)0x5a6a58).Alpha(0.22f));
        at.Conduit(10, 60, -20, 60, 880);
        at.PipeRun(-20, 1460, 30, 22, Material.Painted(0xd8e0d8));
        at.Note(Rect(110, 180, 130, 170), 4);
        at.Tape(175, 182, 60, 2);
        at.Worn(all, 1.1f);
    }
}
