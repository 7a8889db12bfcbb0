using Tile = Coldbloom.Game.Puzzles.Puzzle_EP12_CablePanel_Button;

namespace Coldbloom.Scenes.Ep12;

/// <summary>
/// R4, the pump room: the laser cage round the junction key, and the cable panel that starts the pump once its cover is off
/// and the fuse is in. The cage's close-up is a laser grid of five lines; the panel's has the series "tile" and "cable"
/// (eight each), the "cover", "fuse-socket", "fuse", "dead" glass over the tiles and the "led".
/// </summary>
static class PumpRoom
{
    static readonly Colour[] Targets = [.. Answers.CageColours.Select(rgb => Colour.Hex((uint)rgb))];
    static readonly Colour Idle = Colour.Hex(0x6a7880);

    public static void Fit(Episode episode, Place pump, Place car, SceneObject cleared, Missions missions)
    {
        pump["lift"].OnTap(GoTo(car, FadeEvent.Fade));
        pump["bloom"].OnTap(Say(Line.PumpBloom)).Spores(12);
        pump["lamp"].OnTap(Say(Line.PumpLamp)).Dust(Colour.Hex(0xffc070), 16);
        pump["pump"].OnTap(Say(Line.Pump));
        pump["pump-running"].OnTap(Say(Line.PumpRuns)).Pulse(1.2f, 0.5f);
        pump["cage-open"].OnTap(Say(Line.KeyFound));
        pump["toolbox"].OnTap(Say(Line.PumpCrate));
        Cage(episode, pump);
        Panel(episode, pump, cleared, missions);
    }

    static void Cage(Episode episode, Place pump)
    {
        var view = episode.CloseUp("laser-cage", searchable: false);
        pump["cage"].OnTap(Open(view), Say(Line.Cage));
        var parts = new LaserGridParts(view, Colour.Hex(0xfff0d0));
        var wreck = view["wreck"];
        var debris = wreck.Object.Child("debris").Stretch();
        debris.Add(new ParticleSystem { Colour = Colour.Hex(0xffb070), Count = 40, Lifetime = 1.2f, Duration = 0.3f, Speed = 520, Gravity = new(0, -800), Size = 16, PlaysWhenShown = true });
        var cage = view.Add(new Puzzle_Ep12_LaserLocker
        {
            state_clearEvent = episode.Outcome(
                "cage-bursts",
                Close(),
                Swap(pump["cage"], pump["cage-open"], sfx_door_metal_light),
                Give(Item.JunctionKey),
                Say(Line.KeyFound)),
            state_missEvent = episode.Outcome("beam-misses", Say(Line.BeamMisses)),
            buttons_row = [],
            buttons_col = [],
            tr_laserRoot = view["glass"],
            obj_laser_row = [.. parts.RowBeams.Select(beam => beam.Image)],
            obj_laser_col = [.. parts.ColumnBeams.Select(beam => beam.Image)],
            color_laser = Targets,
            obj_allLaser = parts.Beams,
            obj_allButton = parts.Buttons,
            obj_destry = wreck,
            pa_electric_row = parts.RowSpark,
            pa_electric_col = parts.ColumnSpark,
            tr_destoryParticleRoot = debris,
            list_answer = [.. Answers.Cage.Select(target => new Puzzle_Ep12_LaserLocker.MyArrInfo(target.Row, target.Col))],
        });
        cage.buttons_row = [.. parts.Rows(Toggle(cage, Puzzle_Ep12_LaserLocker.MyType.Row)).Select(pair => new Puzzle_Ep12_LaserLocker.CoupleButton(pair))];
        cage.buttons_col = [.. parts.Columns(Toggle(cage, Puzzle_Ep12_LaserLocker.MyType.Col)).Select(pair => new Puzzle_Ep12_LaserLocker.CoupleButton(pair))];
        // The lines that hold no target stay dim, so that their flicker does not read as a change.
        foreach (var beam in parts.RowBeams.Where((_, line) => Answers.Cage.All(target => target.Row != line))) beam.Image.Colour = Idle;
        foreach (var beam in parts.ColumnBeams.Where((_, line) => Answers.Cage.All(target => target.Col != line))) beam.Image.Colour = Idle;
        view.Add(new ShotMarks([.. Answers.Cage.Select(target => parts.RowBeams[target.Row].Object)], view.Series("shot")));
        view.Add(new LaserRays(
            [.. cage.buttons_row.Select(pair => pair.myButtons)], [.. cage.buttons_col.Select(pair => pair.myButtons)],
            view.Series("row-ray"), view.Series("column-ray"), [.. parts.RowBeams, .. parts.ColumnBeams]));
    }

    static Func<int, Image, Puzzle_EP12_Laser_Button> Toggle(Puzzle_Ep12_LaserLocker cage, Puzzle_Ep12_LaserLocker.MyType type) =>
        (line, _) => new Puzzle_EP12_Laser_Button { manager = cage, myType = type, myNum = line };

    static void Panel(Episode episode, Place pump, SceneObject cleared, Missions missions)
    {
        var view = episode.CloseUp("cable-panel", searchable: false);
        pump["cable-panel"].OnTap(Open(view));
        var (coverOff, fuseIn, live) = (episode.Flag("junction-open"), episode.Flag("fuse-in"), episode.Flag("cables-live"));
        view["cover"]
            .OnTap(Locked(Line.CoverLocked))
            .OnUse(Item.JunctionKey, Switch([coverOff], [view["cover"]], sfx_door_metal_light), Say(Line.CoverOff));
        view["fuse-socket"]
            .OnTap(Locked(Line.NeedsFuse))
            .OnUse(Item.Fuse, Show(view["fuse"], fuseIn), Sound(sfx_equip_normal), Done(view["fuse-socket"]));
        view["dead"].OnTap(Locked(Line.BoardDead));
        episode.When([coverOff, fuseIn], Switch([live], [view["dead"]], sfx_scifi_power_on), Say(Line.FuseFitted));

        var tiles = view.Part("tiles");
        var led = view["led"].Image;
        led.Object.Hide();
        var board = view.Add(new Puzzle_EP12_CablePanel
        {
            state_clearEvent = episode.Outcome(
                "pump-starts",
                Close(),
                Switch([pump["pump-running"], cleared], [pump["pump"]], sfx_power_up),
                Done(pump["cable-panel"]),
                Say(Line.PumpRuns),
                missions.Reach(5)),
            tr_buttonRoot = tiles,
            obj_equip = live,
            img_led = led,
        });
        foreach (var (index, tile) in view.Series("tile").Index())
        {
            tiles.Adopt(tile.Object);
            var cable = tile.Object.Adopt(view[$"cable-{index}"].Object);
            cable.LocalPosition = Vector2.Zero;
            cable.SetSiblingIndex(0);
            tile.OnPress(() => { });
            tile.Object.Add(new Tile { manager = board });
        }
        view.Part("upright", view.Series("upright"));
        view.Add(new UprightTiles([.. view.Series("tile").Select(tile => tile.Object)], view.Series("upright"), live));
        // The glass over the dead board and the cover over it all lie in front of the tiles.
        view.Part("front", view["dead"], view["cover"]);
    }

    /// <summary>Rings a colour's marks once its crossing is shot, which takes its row's beam away.</summary>
    sealed class ShotMarks(SceneObject[] rowBeams, Thing[] marks) : Component
    {
        protected override void OnLateFrame()
        {
            foreach (var (beam, mark) in rowBeams.Zip(marks)) mark.Object.SetActive(!beam.IsShown);
        }
    }

    /// <summary>Lights the corner of each tile that stands upright, once the board is live, so the player sees which are right.</summary>
    sealed class UprightTiles(SceneObject[] tiles, Thing[] corners, SceneObject live) : Component
    {
        protected override void OnLateFrame()
        {
            foreach (var (tile, corner) in tiles.Zip(corners))
            {
                var angle = ((tile.Children[0].Angle % 360) + 360) % 360;
                corner.Object.SetActive(live.IsActive && (angle < 1 || angle > 359));
            }
        }
    }
}
