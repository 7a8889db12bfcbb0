using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>The can opener, with the note whose ring reads the way round to turn it.</summary>
sealed class OpenerCloseUp : IPainter
{
    // Where the note's ring starts, just right of its top: a head there points left, the way a clock's hands do not.
    const float NoteRingStart = -70;

    public void PaintInto(Gallery gallery) => Opener(gallery.CloseUp("ep05/opener", new(720, -500, 2200)));

    /// <summary>A broad head where the note's ring starts, pointing the way a clock's hands do not, to be read across the room.</summary>
    static void OpenerArrowHead(Brush at)
    {
        var (c, s) = (MathF.Cos(NoteRingStart * MathF.PI / 180), MathF.Sin(NoteRingStart * MathF.PI / 180));
        var (x, y) = (230 + 60 * c, 230 + 60 * s);
        // Across the ring at its start, and on along it anticlockwise to the tip.
        at.Fill(Shapes.Poly(x - 26 * c, y - 26 * s, x + 26 * c, y + 26 * s, x + 46 * s, y - 46 * c), 0x27344d);
    }

    static void Opener(Painting view)
    {
        view.Layer("opener", at =>
        {
            ConcreteWall(at, view.All);
            at.Box(-40, 640, -300, 1520, 40, 400, Material.Wood(0x7a5a34), 4);
            at.Solid(Rect(500, 560, 440, 90, 12), Material.DarkSteel, 5);
            at.Solid(Rect(560, 120, 60, 460, 10), Material.Steel, 4);
            at.Solid(Rect(520, 110, 420, 80, 14), Material.Painted(0x9a2f24), 6);
            // The cutter hangs from the head over the seat, where the tin's lid will be.
            at.Rod(Around(700, 222, 16, 70, 6), Material.Steel, upright: true);
            at.Solid(Circle(700, 262, 22), Material.Chrome, 3);
            at.Fill(Circle(700, 262, 7), 0x1a1a1a);
            at.Dome(Circle(880, 300, 60), Material.Chrome);
            at.Rod(Rect(720, 290, 120, 20, 8), Material.Steel);
            // The seat on the base and the open jaws of the clamp above it, waiting for a tin.
            at.Solid(Oval(690, 548, 120, 22), Material.Rubber, 3);
            at.Rod(Rect(620, 430, 170, 18, 8), Material.Steel);
            at.Solid(Rect(600, 400, 26, 90, 8), Material.Painted(0x9a2f24), 4);
            at.Solid(Rect(780, 400, 26, 90, 8), Material.Painted(0x9a2f24), 4);
            at.Rod(Around(822, 445, 40, 20, 8), Material.Chrome);
            // Empty tins along the back of the bench, and a rag.
            foreach (var (x, h) in new[] { (160f, 150f), (260, 120), (1300, 140) }) at.Tin(x, 640, -120, 44, h, 0x3f8a3a);
            at.Plump(Blob(980, 600, 1120, 590, 1180, 630, 1080, 660, 960, 650), Material.Cloth(0xc9b48a), 14);
            at.Note(Rect(110, 130, 240, 200), -5, () =>
            {
                // Round the tin the other way from a clock's hands: the head at the top points left.
                at.Stroke(Arc(230, 230, 60, NoteRingStart, 280), 0x27344d, 8);
                OpenerArrowHead(at);
                at.Fill(Circle(230, 230, 24), 0x3f8a3a);
            });
        });
        // The whole opener takes the tin, wherever on it a tin is offered.
        view.Spot("clamp", Rect(500, 110, 440, 540));
        view.Spot("note", Rect(110, 130, 240, 200));
        view.Spot("tins", Rect(110, 460, 210, 200));
        view.Spot("tin-right", Rect(1250, 470, 110, 190));
        view.Spot("rag", Rect(950, 580, 240, 90));
        view.Layer("can", at => at.At(690, 400, 0.8f, () => Items.Tin(at, isOpen: false))).Hidden();
        view.Layer("crack", at => at.Stroke(Oval(690, 296, 88, 20), 0xffe040, 8)).Hidden();
        view.Layer("open-can", at => at.At(690, 400, 0.8f, () => Items.Tin(at, isOpen: true))).Hidden();
        view.Layer("crank", at =>
        {
            at.Rod(Rect(880, 286, 260, 28, 12), Material.Chrome);
            at.Rod(Around(1140, 300, 50, 90, 22), Material.Plastic(0x3a3a3a), upright: true);
            at.Dome(Circle(880, 300, 30), Material.DarkSteel);
        }).Area(Around(880, 300, 560, 560));
        view.Light(720, 300, 900, 600, Tube, 0.8f);
    }
}
