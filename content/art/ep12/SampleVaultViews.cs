/*
 * Paints three close-ups of the sample vault. Poster, ShieldView and ColdStore each add named
 * layers to the Painting they are given, then set the ambient light and lamps. Scenery goes into
 * one or two broad layers, where later strokes cover earlier ones, while the shield's cells and
 * the cold store's buttons, patterns and stages get layers of their own, named by index. Cell and
 * Place turn those indices into coordinates, which keeps the scenery and the separate layers
 * aligned. The shield's grid, its hole and the number of buttons come from Answers. Stage
 * drawings, dots and snowflake come from Tower, so a change there alters both poster and cold
 * store.
 */
using Coldbloom.Scenes.Ep12;

namespace Coldbloom.Art.Ep12;

/// <summary>The sample vault's close-ups: the growth poster, the shield and the cold store.</summary>
sealed partial class SampleVault
{
    /// <summary>Where the poster shows each stage: not in a row, so the dots must be read.</summary>
    static readonly Vector2[] PosterPlaces = [new(613, 560), new(827, 250), new(400, 250), new(1040, 560), new(613, 250), new(400, 560), new(1040, 250), new(827, 560)];

    /// <summary>
    /// Positions on the chart are given in the view's coordinates, not the sheet's, so moving the
    /// sheet means moving its folds, border, stages and tapes by hand as well.
    /// </summary>
    static void Poster(Painting view)
    {
        view.Layer("wall", at =>
        {
            // The gallery wall: its plates, a pipe run overhead, the walkway's rail below and the notes pinned up beside it.
            at.ServiceWall(view.All, Material.Painted(0x1c2a2c));
            at.PipeRun(-20, 1460, 22, 30, Tower.Steel);
            at.Conduit(12, 1330, -20, 1330, 880);
            at.Tube(Line(-20, 836, 1460, 836), Tower.Steel, 22);
            foreach (var x in new[] { 120f, 1320 }) at.Rod(Rect(x - 10, 800, 20, 80, 4), Tower.Steel, upright: true);
            at.Note(Rect(40, 200, 170, 220), -5, () => at.Scribble(Rect(60, 230, 130, 150), 6, 0x27344d));
            at.Pin(120, 206, 8, 0xc8372c);
            at.Note(Rect(70, 470, 150, 120), 7, () => at.Print(Rect(90, 495, 110, 70), 5));
            at.Tape(145, 472, 50, 8);
            at.Placard(Rect(1220, 380, 190, 110), 0x8a9498, Glyphs("3", 1315, 435, 60), 0x1c2a2c);
            // Frost and icicles come last in this layer so that they lie over the pipes, notes and
            // placard as well as the wall.
            at.Frost(view.All, 70, 0.45f);
            at.Icicles(-20, 1460, 46, 40);
        });
        view.Layer("chart", at =>
        {
            // The sheet spans x 260 to 1180 and y 60 to 800, so its middle is (720, 430), where
            // the two folds cross. The layer's Area at the end repeats these numbers and must
            // change with them.
            var sheet = Rect(260, 60, 920, 740, 6);
            // A negative inset grows the shape, so the shadow reaches 6 units past the sheet on
            // each side. It has to precede the paper, which hides its middle.
            at.Shadow(sheet.Inset(-6), 20, 0.7f);
            at.Fill(sheet, Material.Paper.Shaded(Paint.Down, 0.04f, -0.1f));
            at.Worn(sheet, 1.2f);
            // Folded to post, damp since: creases, a tide mark and a bloom of mould creeping in at the foot.
            at.Within(sheet, () =>
            {
                // A broad, soft dark line with a thin light one 2 units to its right gives the
                // upright fold its raised edge; the level fold below has the dark line alone.
                at.Stroke(Line(720, 60, 724, 800), Ink.Black.Alpha(0.08f), 6, 4);
                at.Stroke(Line(722, 60, 726, 800), Ink.White.Alpha(0.25f), 2, 1);
                at.Stroke(Line(260, 430, 1180, 426), Ink.Black.Alpha(0.07f), 6, 4);
                at.Stains(Rect(260, 600, 920, 200), 8, ((Ink)0x8a7a50).Alpha(0.18f));
                // The mould starts clear at y 740 and reaches 0.3 at the sheet's foot, y 800, so
                // it shows no upper edge.
                at.Fill(Rect(260, 740, 920, 60), Paint.Down(((Ink)0x6a6a48).Alpha(0), ((Ink)0x6a6a48).Alpha(0.3f)));
                at.Frost(sheet, 40, 0.35f);
            });
            // The chart's printed border and the rule under its title block.
            at.Stroke(Rect(290, 90, 860, 680, 4), ((Ink)0x1f5f56).Alpha(0.45f), 4);
            at.Stroke(Rect(302, 102, 836, 656, 3), ((Ink)0x1f5f56).Alpha(0.25f), 1.5f);
            at.Fill(Rect(560, 118, 320, 10, 3), ((Ink)0x1f5f56).Alpha(0.4f));
            // The index in PosterPlaces is the stage, and the dots under it number stage + 1. Read
            // left to right, the top row therefore shows 3, 5, 2, 7 dots and the bottom row 6, 1,
            // 8, 4. Tower.Stage draws its last form for 7 and above, so a ninth place would repeat
            // the eighth picture.
            foreach (var (stage, place) in PosterPlaces.Index())
            {
                at.Stroke(Circle(place.X, place.Y, 96), ((Ink)0x1f5f56).Alpha(0.3f), 3);
                // Raised by 10, a stage of radius 70 ends at y + 60, clear of the dots, whose tops
                // are at y + 83.
                at.Stage(stage, place.X, place.Y - 10, 70, 0x1f5f56);
                at.Fill(Tower.Dots(stage + 1, place.X, place.Y + 90, 7), 0x27344d);
            }
            at.Fill(Tower.Snowflake(1110, 740, 36), 0x2f6fb8);
            at.Tape(300, 80, 100, -30);
            at.Tape(1140, 80, 100, 30);
            // This growth starts at x 1200, beyond the sheet's right edge at 1180, so it is
            // painted outside the clip that holds the stains and mould.
            at.Mycelium(1200, 820, 200, -50, 40, 5);
            at.BloomPatch(1250, 846, 60, 5);
        }).Area(Rect(260, 60, 920, 740));
        // The clip lamp on the rail throws its warmth up the sheet from the right; the vault's cold light falls from above.
        view.Ambient(0x6a7a84, vignette: 0.7f);
        view.Light(860, 500, 760, 520, Tower.Warm, 0.55f);
        view.Light(720, 200, 900, 420, 0xdff2fa, 0.45f);
        view.Light(1230, 830, 240, 160, Ink.Teal, 0.5f);
    }

    /// <summary>
    /// Goes over Answers.Shield twice: first for a faint outline of each cell within the scenery,
    /// then for a separate layer or spot per cell. Both passes ask Cell for the position, so the
    /// lit cells fall inside their outlines.
    /// </summary>
    static void ShieldView(Painting view)
    {
        view.Layer("shelves", at =>
        {
            at.Fill(view.All, Paint.Down(0x0e1a1c, 0x050a0b));
            // Bays further along the vault, smaller and dimmer, falling away into the pit.
            foreach (var (x, scale) in new[] { (-60f, 0.55f), (1190, 0.55f) })
            {
                // With scale 0.55 the right limit is x + 341, so the left bay is stocked from 0 to
                // 281 and the right one from 1250 to 1531, running off the view's edge. The posts
                // come after and stand in front of the canisters.
                foreach (var y in Spread(60, 820, 9)) Canisters(at, x + 60, 310 * scale * 2 + x, y, 0.6f, 0.7f);
                foreach (var post in new[] { x + 50, x + 330 }) at.Fill(Rect(post, 0, 10, 860), Paint.Down(0x222c30, 0x080c0e));
            }
            // Darkens both sides and leaves the middle clear. It comes before the middle bay is
            // painted, so only what lies further off is dimmed.
            at.Fill(Rect(0, 0, 1440, 860), Paint.Across(((Ink)0x020404).Alpha(0.6f), ((Ink)0x020404).Alpha(0), ((Ink)0x020404).Alpha(0),
                ((Ink)0x020404).Alpha(0.6f)));
            // The middle bay behind the shield: uprights with their punched holes, shelves stocked with sample canisters.
            foreach (var post in new[] { 216f, 1206 })
            {
                at.Rod(Rect(post, -10, 22, 880), Tower.Steel, upright: true);
                at.Fill(Group(Spread(20, 840, 28).Select(y => Around(post + 11, y, 6, 12, 3))), 0x060909);
            }
            foreach (var y in Spread(120, 760, 5))
            {
                // The canisters' feet and the shelf's top edge share the same y. The board is
                // painted after them and over its own shadow, which starts 10 lower and shows
                // beneath it.
                Canisters(at, 250, 1190, y, 1, 1);
                at.Shadow(Rect(240, y + 10, 960, 16), 8, 0.6f);
                at.Solid(Rect(240, y, 960, 14), Tower.Steel, 2);
                at.Fill(Rect(240, y, 960, 3), Ink.White.Alpha(0.25f));
            }
            at.Frost(Rect(200, 0, 1040, 860), 80, 0.5f);
            // Cold rising out of the pit, and the bloom climbing the next bay's upright.
            at.Mist(Rect(0, 620, 1440, 240), 0xdff2fa, 0.22f, 6);
            at.Climbing(1330, 860, 420, 50);
            // The shield's frame: rails top and foot on bolted brackets, a dark pane behind the cells.
            at.Fill(Rect(330, 90, 780, 680, 20), ((Ink)0x0a3a34).Alpha(0.22f));
            at.Stroke(Rect(330, 90, 780, 680, 20), Tower.Glow.Alpha(0.12f), 3);
            // Each rail is 40 high and centred on its y, covering 30 to 70 and 790 to 830, which
            // leaves 20 between either rail and the pane. The stripes are clipped to keep them
            // within the rail's rounded ends.
            foreach (var y in new[] { 50f, 810 })
            {
                at.Shadow(Rect(300, y - 14, 840, 40).Moved(0, 10), 12, 0.7f);
                at.Solid(Rect(300, y - 20, 840, 40, 10), Tower.Panel, 3);
                at.Within(Rect(300, y - 20, 840, 40, 10), () => at.HazardStripes(Rect(300, y - 6, 840, 12), 36));
                at.Screws(Rect(300, y - 20, 840, 40), 18, 7);
            }
            foreach (var x in new[] { 318f, 1122 }) at.Rod(Rect(x - 8, 50, 16, 760), Tower.Steel.Shade(-0.2f), upright: true);
            foreach (var (row, line) in Answers.Shield.Index())
            {
                foreach (var (col, _) in line.Index())
                {
                    var (x, y) = Cell(row, col);
                    // The hole is outlined like the other cells, so its place in the grid can
                    // still be seen. Radius 64 leaves a rim of 4 round a lit cell of radius 60.
                    at.Stroke(Polygon(x, y, 64, 6), ((Ink)0x5ff5d0).Alpha(0.15f), 2);
                }
            }
        });
        foreach (var (row, line) in Answers.Shield.Index())
        {
            foreach (var (col, mark) in line.Index())
            {
                var (x, y) = Cell(row, col);
                var name = $"cell-{row}-{col}";
                // A hole has nothing to light, so it becomes a bare spot, yet it keeps the same
                // naming by zero-based row and column, as in "cell-0-0". Each name is used once,
                // for either a spot or a layer.
                if (mark == Answers.Hole) view.Spot(name, Around(x, y, 120, 120));
                else view.Layer(name, at => at.Glowing(() =>
                {
                    at.Fill(Polygon(x, y, 60, 6), ((Ink)0xf0f0f0).Alpha(0.75f));
                    at.Stroke(Polygon(x, y, 60, 6), Ink.White, 5);
                    at.Fill(Polygon(x, y, 30, 6), ((Ink)0xffffff).Alpha(0.5f));
                })).Area(Around(x, y, 124, 124));
            }
        }
        view.Ambient(0x7a8a94, vignette: 0.75f);
        view.Light(720, 430, 800, 600, 0xe0f0f0, 0.4f);
        view.Light(720, -40, 700, 300, 0xdff2fa, 0.5f);
        view.Light(1330, 760, 240, 300, Ink.Teal, 0.5f);
    }

    /// <summary>A shelf's row of sample canisters standing on a line, of assorted heights, their caps colour-coded.</summary>
    static void Canisters(Brush at, float left, float right, float y, float scale, float brightness)
    {
        Ink[] caps = [0x2f6f68, 0xb08a40, 0x3a5a8a, 0x8a3a30, 0x5a6a6c];
        // The step is at least 62 and a body at most 58 wide, both times scale, so with lids 2
        // wider on each side neighbours may touch but do not overlap. A canister may start just
        // short of right - 40 × scale, so its body can end up to 18 × scale beyond right.
        for (var x = left; x < right - 40 * scale; x += at.Dice.Between(62, 84) * scale)
        {
            var (width, height) = (at.Dice.Between(44, 58) * scale, at.Dice.Between(46, 80) * scale);
            var body = Rect(x, y - height, width, height, 4 * scale);
            // Brightness becomes a shade offset: 1 gives the body -0.35 and its cap -0.1, while
            // the far bays' 0.7 gives -0.65 and -0.4. The caps stay lighter than the bodies, so
            // their colours still tell at a distance.
            at.Solid(body, Material.Plastic(0xc8ccc4).Shade(brightness - 1.35f), 2 * scale);
            at.Solid(Rect(x - 2 * scale, y - height - 10 * scale, width + 4 * scale, 12 * scale, 3 * scale), Material.Plastic(at.Dice.Pick(caps)).Shade(brightness - 1.1f), 1.5f * scale);
            at.Fill(Rect(x + 6 * scale, y - height * 0.62f, width - 12 * scale, height * 0.3f), ((Ink)0xe9e1cb).Alpha(0.3f * brightness));
            if (at.Dice.Chance(0.3f)) at.Fill(Rect(x, y - height - 10 * scale, width, 8 * scale), ((Ink)0xe2edf5).Alpha(0.4f * brightness));
        }
    }

    /// <summary>
    /// Cells are 150 apart, and row 2, column 2 sits at (720, 430), the middle of the frame.
    /// Cell(0, 0) is (420, 130).
    /// </summary>
    static (float X, float Y) Cell(int row, int col) => (720 + (col - 2) * 150, 430 + (row - 2) * 150);

    /// <summary>
    /// The door layer holds everything fixed, including the recesses the buttons sit in. The
    /// stages, buttons and patterns follow as separate layers placed by the same Place.
    /// </summary>
    static void ColdStore(Painting view)
    {
        view.Layer("door", at =>
        {
            // The cold store's door fills the view: insulated panels between heavy hinges, rimed at every edge.
            at.Fill(view.All, Material.Painted(0xdfe6ea).Shaded(Paint.Down, 0.05f, -0.2f));
            foreach (var y in new[] { 220f, 660 }) at.Seam(Line(110, y, 1300, y), 3, 0.8f);
            at.Seam(Line(110, 0, 110, 860), 4, 1);
            at.Recess(Rect(0, 0, 96, 860), Material.DarkSteel.Shade(-0.3f), 8);
            foreach (var y in new[] { 120f, 740 })
            {
                at.Shadow(Rect(40, y - 60, 110, 120).Moved(4, 10), 10, 0.6f);
                at.Solid(Rect(40, y - 60, 100, 120, 8), Material.Steel, 4, 6);
                at.Rod(Rect(56, y - 76, 24, 152, 8), Material.Chrome, upright: true);
                at.Screws(Rect(90, y - 60, 50, 120), 10, 6);
            }
            at.Stains(view.All, 14, ((Ink)0x7d6a50).Alpha(0.12f));
            at.Streaks(Rect(110, 620, 1300, 240), 20, ((Ink)0x6a5a48).Alpha(0.18f));
            at.Worn(view.All, 1.4f);
            at.Frost(view.All, 60, 0.6f);
            // The angles point each fern inwards from its edge: -90 grows up from the foot, and
            // 140 runs down and left from the top right corner.
            foreach (var (x, y, angle) in new[] { (120f, 20f, 40f), (140, 840, -40), (1300, 20, 140), (1290, 840, -140), (700, 860, -90), (380, 0, 80) })
            {
                at.FrostFern(x, y, 150 + at.Dice.Within(40), angle, ((Ink)0xf4fbff).Alpha(0.8f));
            }
            // A dial thermometer in the door, long frozen at its coldest, and the store's stencilled plate.
            at.Gauge(1150, 130, 54, 0.05f);
            at.Placard(Rect(240, 80, 230, 120), 0x4a6a8a, Glyphs("3", 355, 140, 70), 0xdfe6ea);
            at.Shadow(Rect(170, 260, 1100, 360).Inset(-6), 20, 0.6f);
            at.Solid(Rect(170, 260, 1100, 360, 20), Material.Painted(0x2a3034), 5, 8);
            // The panel spans x 170 to 1270 and does not stretch with the number of buttons. Place
            // 4 is at 1120 and its recess ends at 1210; a place 5, at 1320, would fall outside.
            foreach (var place in Enumerable.Range(0, Answers.GrowthButtons))
            {
                var x = Place(place);
                at.Recess(Around(x, 400, 180, 180, 20), Material.DarkSteel, 8);
                at.Fill(Tower.Dots(place + 1, x, 550, 8), 0xf3f6f8);
            }
            at.Fill(Tower.Snowflake(720, 150, 60), 0x2f6fb8);
            at.Icicles(180, 1260, 622, 50);
            at.Handle(1340, 300, 1340, 600, 20);
        });
        // The stages are all painted over button 0 and start hidden. Their area has the size of a
        // pattern's, so one moved right by place × 200 covers that button's pattern exactly.
        var face = Around(Place(0), 400, 150, 150, 16);
        foreach (var stage in Enumerable.Range(0, 8))
        {
            view.Layer($"stage-{stage}", at => at.Glowing(() => at.Stage(stage, Place(0), 400, 64, 0xe8fff8))).Area(face).Hidden();
        }
        foreach (var place in Enumerable.Range(0, Answers.GrowthButtons))
        {
            // Declared inside the loop, so each painting closure keeps its own x whenever it is
            // run. The key is 160 wide in a recess of 180, leaving a gap of 10 all round.
            var x = Place(place);
            view.Layer($"button-{place}", at => at.Key(Around(x, 400, 160, 160, 16), Material.Plastic(0x1f3a38)));
            // Each button starts with stage 0 showing, unlike the hidden stages above.
            view.Layer($"pattern-{place}", at => at.Glowing(() => at.Stage(0, x, 400, 64, 0xe8fff8))).Area(Around(x, 400, 150, 150, 16));
        }
        view.Ambient(0x8a9aa6, vignette: 0.7f);
        view.Light(720, 400, 800, 500, 0xe0f4f8, 0.6f);
        view.Light(720, 880, 900, 260, 0x9fd0e6, 0.35f);
    }

    /// <summary>
    /// Button centres are 200 apart from x 320: places 0, 1 and 2 give 320, 520 and 720.
    /// </summary>
    static float Place(int place) => 320 + place * 200;
}
