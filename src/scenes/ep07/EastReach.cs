namespace Coldbloom.Scenes.Ep07;

/// <summary>The dark east pipe: a glow stick shows the relay box of the sewer's lamps, and the valve wheel left on a hook.</summary>
static class EastReach
{
    const float BeamReach = 120;

    public static SceneObject Fit(Episode episode, Place east, Place junction)
    {
        east["back"].OnTap(GoTo(junction, FadeEvent.MoveLeft));
        east["dark"]
            .OnTap(Locked(Line.TooDark))
            .OnUse(Item.GlowStick, Sound(sfx_button_plastic_heavy), Switch([east["glow-stick"]], [east["dark"]]),
                episode.Once("lit-east", Talk("ep7_east")));
        east["plate"].OnTap(Say(Line.Plate));
        east["crate"].OnTap(Say(Line.Crate));
        east["valve-handle"].OnTap(Give(Item.ValveHandle));

        var relay = episode.CloseUp("relay", searchable: false);
        east["relay-box"].OnTap(Open(relay), Say(Line.RelayBox));
        var lit = episode.Flag("lamps-lit");
        RelayBoard(relay, episode.Outcome(
            "lamps-come-on",
            Sound(sfx_power_up),
            Show(lit, junction["lamps-lit"], east["relay-on"]),
            Done(east["relay-box"]),
            Say(Line.LampsOn),
            Close()));
        return lit;
    }

    /// <summary>
    /// The tiles go under one root from the receiver to the source, so that the source is the last; each beams out of an
    /// emitter turned the way its lens faces, and shows its glow while lit.
    /// </summary>
    static void RelayBoard(Place relay, MyState outcome)
    {
        var tiles = relay.Part("tiles");
        relay["led"].Image.Colour = Colour.Grey;
        var board = relay.Add(new Puzzle_EP7_Connect
        {
            state_clearEvent = outcome,
            tr_buttonRoot = tiles,
            image_clearLed = relay["led"].Image,
            connectFinal = null!,
            beamReach = BeamReach,
        });
        Puzzle_EP7_Connect_Button? receiver = null;
        for (var index = Answers.Relay.Length - 1; index >= 0; index--)
        {
            var (tile, glow) = (relay[$"tile-{index}"], relay[$"lit-{index}"]);
            tiles.Adopt(tile.Object);
            tile.Object.Adopt(glow.Object);
            glow.Object.LocalPosition = Vector2.Zero;
            var emitter = tile.Object.Child("emitter");
            emitter.Angle = Answers.Relay[index].Facing;
            tile.Object.Add(new Collider());
            tile.Touchable().Add(new Button());
            var relayTile = tile.Object.Add(new Puzzle_EP7_Connect_Button { manager = board, obj_on = glow, tr_rayStart = emitter });
            receiver ??= relayTile;
        }
        board.connectFinal = receiver!;
    }
}
