namespace Coldbloom.Art.Ep12;

/// <summary>The hall's incubators: the rows along its walls, the two near ones that open, and a door as the room shows it.</summary>
sealed partial class IncubatorHall
{
    /// <summary>An incubator in one of the rows, its door on the side that faces the aisle, a paper label and its lamps.</summary>
    static void Cabinet(Brush at, int side, float z, float length, bool running)
    {
        var wall = side < 0 ? Left : Right - Reach;
        at.Box(wall, CabinetTop, z, Reach, Floor - CabinetTop, length, Enamel.Shade(at.Dice.Within(0.06f)));
        at.OnSide(side < 0 ? Left + Reach : Right - Reach, () => Door(at, z, length, running, dots: 0, isOpen: false));
    }

    /// <summary>One of the two near incubators that open: the aisle side only, since its neighbours hide the rest.</summary>
    static Layer Near(Painting room, string name, int side, int dots, bool isOpen) => room.Layer(name, at =>
    {
        var face = side < 0 ? Left + Reach : Right - Reach;
        at.OnSide(face, () =>
        {
            at.Fill(Rect(NearZ, CabinetTop, NearLength, Floor - CabinetTop), Enamel.Shaded(Paint.Down, 0.05f, -0.2f));
            at.Worn(Rect(NearZ, CabinetTop, NearLength, Floor - CabinetTop), 1.2f);
            Door(at, NearZ, NearLength, running: true, dots, isOpen);
        });
        at.Mycelium(at.Space.Project(face, Floor, NearZ + NearLength).X, at.Space.Project(face, Floor, NearZ + NearLength).Y, 200, side < 0 ? -60 : -120, 30, 4);
    });

    /// <summary>An incubator's door in its own plane, z along and y down: a round window, its dots and lamp, or open on a shelf.</summary>
    static void Door(Brush at, float z, float length, bool running, int dots, bool isOpen)
    {
        var (middle, door) = (z + length / 2, Rect(z + 8, CabinetTop + 8, length - 16, Floor - CabinetTop - 24, 3));
        if (isOpen)
        {
            at.Recess(door, Material.DarkSteel.Shade(-0.5f), 6);
            at.Glow(Oval(middle, 520, length * 0.4f, 40), Tower.Warm, 0.7f);
            at.Fill(Rect(z + 12, 542, length - 24, 5), Tower.Steel.Ink);
            return;
        }
        at.Seam(door, 1.5f);
        var (window, radius) = (new Vector2(middle, 500), Math.Min(length * 0.26f, 30));
        at.Recess(Circle(window.X, window.Y, radius + 4), Material.DarkSteel, 4);
        if (running)
        {
            at.Glowing(() => at.Fill(Circle(window.X, window.Y, radius), Paint.Radial(0xffd89a, 0xc86a20, 0x402010)));
            at.Glow(window.X, window.Y, radius * 1.5f, Tower.Warm, 0.35f);
        }
        else at.Fill(Circle(window.X, window.Y, radius), Paint.Radial(0x2a3a3c, 0x0a1214));
        at.Glass(Circle(window.X, window.Y, radius), 0xffe8c0);
        if (dots > 0) at.Fill(Tower.Dots(dots, middle, 556, 3.4f), 0x1b2024);
        else at.Fill(Rect(middle - 12, 548, 24, 12), Material.Paper.Ink.Alpha(0.8f));
        at.Fill(Rect(z + length - 26, 486, 5, 32, 2), Tower.Brushed.Ink);
        if (running) at.Glowing(() => at.Fill(Circle(z + 20, 470, 2.4f), 0x5cff8a));
    }
}
