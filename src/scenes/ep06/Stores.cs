namespace Coldbloom.Scenes.Ep06;

/// <summary>The stores: the aerial's breadboard behind the intercom, the breaker chart, and the hatch to the way out.</summary>
static class Stores
{
    public static void Furnish(Episode episode, Place room)
    {
        room["shelves"].OnTap(Say(Line.Shelves));
        room["workbench"].OnTap(Say(Line.Shelves));
        room["cleaner"].OnTap(Say(Line.Cleaner));
        room["locker"].Object.Hide();
        room["growth"].OnTap(Say(Line.Growth)).Spores(12);
        var chart = episode.CloseUp("chart");
        room["chart"].OnTap(Open(chart));
        chart["sheet"].OnTap(Say(Line.Chart));
    }

    /// <summary>Twelve columns of sockets that want a cable end each, once the aerial's red and blue leads are in.</summary>
    public static void Breadboard(Episode episode, Place room, SceneObject signal, Missions missions)
    {
        const int columns = 12, rows = 5;
        var view = episode.CloseUp("breadboard", searchable: false);
        room["intercom"].OnTap(Open(view));
        view["board"].OnTap(Say(Line.Intercom));
        // Once the cover is off the board speaks of its lamps, and once they are all lit, of the aerial.
        var (ready, live) = (view["board"].Twin("board-ready").OnTap(Say(Line.BoardRule)), view["board"].Twin("board-live").OnTap(Say(Line.AerialLive)));
        // In a close-up what comes later lies on top, so the two stand just over the board, under its sockets and cables.
        foreach (var twin in (Thing[])[live, ready]) twin.Object.SetSiblingIndex(view["board"].Object.SiblingIndex + 1);
        var (redFitted, blueFitted) = (view["red-fitted"], view["blue-fitted"]);
        foreach (var fitted in (Thing[])[redFitted, blueFitted]) fitted.Object.Hide();
        var (redIn, blueIn) = (episode.Flag("red-lead-in"), episode.Flag("blue-lead-in"));
        view["red-port"].OnTap(Say(Line.NoRedLead))
            .OnUse(Item.RedCable, Show(redFitted, view["red-plugged"], redIn), Sound(sfx_interactive_metal));
        view["blue-port"].OnTap(Say(Line.NoBlueLead))
            .OnUse(Item.BlueCable, Show(blueFitted, view["blue-plugged"], blueIn), Sound(sfx_interactive_metal));
        episode.When([redIn, blueIn], Show(ready), Pause(0.5f), Say(Line.BoardRule));

        var sockets = view.Part("sockets", [.. Enumerable.Range(0, rows * columns).Select(at => view[$"socket-{at / columns}-{at % columns}"])]);
        foreach (var (at, socket) in sockets.Children.Index())
        {
            socket.Add(new Puzzle_EP6_Connect_Soket { obj_on = view[$"lit-{at / columns}-{at % columns}"] });
        }
        var lamps = view.Object.Child("lamps");
        for (var column = 0; column < columns; column++) lamps.Child($"{column}").Add(new Puzzle_EP6_Connect_Led { obj_led = view[$"lamp-{column}"] });

        var cables = Enumerable.Range(0, 6).Select(index => view[$"cable-{index}"]).ToArray();
        var board = view.Add(new Puzzle_EP6_Connect
        {
            state_clearEvent = episode.Outcome(
                "aerial-live",
                Pause(0.4f),
                Switch([signal, live], [ready], sfx_scifi_power_on),
                Say(Line.AerialLive),
                Talk("ep6_signal"),
                missions.Reach(4)),
            tr_ledRoot = lamps,
            tr_soketRoot = sockets,
            obj_equip_red = redFitted,
            obj_equip_blue = blueFitted,
            obj_blockPuzzle = view["cover"],
            obj_redCable = cables[0],
            obj_blueCable = cables[1],
            arr_cables = [],
            pos_answer = [],
        });
        cables[0].Object.Hide();
        cables[1].Object.Hide();
        view["cover"].Object.BringToFront();
        board.arr_cables = [.. cables.Select((cable, index) =>
        {
            // The pins stand at the painted sockets' offsets from the middle of the cable's picture.
            var (column, row) = Answers.CableStarts[index];
            var pins = Layout(Answers.Socket(column, row) + new Vector2(40, 0));
            var offset = pins - cable.Sprite.Area.Centre;
            cable.Touchable();
            cable.Object.Add(new Collider { Margin = new(-24, -18) });
            return cable.Object.Add(new Puzzle_EP6_Connect_Cable
            {
                connetManager = board,
                point_left = cable.Object.Child("left").Place(offset.X - 40, offset.Y, 1, 1),
                point_right = cable.Object.Child("right").Place(offset.X + 40, offset.Y, 1, 1),
            });
        })];
        board.pos_answer = [.. Enumerable.Range(0, 6).Select(index => Layout(Answers.Socket(2 * index, 2) + new Vector2(40, 0)))];
    }

    /// <summary>A point of the close-up's picture in the view's own coordinates, about its middle.</summary>
    static Vector2 Layout(Vector2 picture) => new(picture.X - 720, 430 - picture.Y);
}
