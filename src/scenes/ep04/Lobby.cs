namespace Coldbloom.Scenes.Ep04;

/// <summary>The lobby: the reception desk's colour-code drawer and its mark board, Tomas on his trolley, the first-aid box.</summary>
static class Lobby
{
    const float FlashSeconds = 1.4f;

    public static void Furnish(Episode episode, Place lobby)
    {
        lobby["front-door"].OnTap(Say(Line.FrontDoor));
        lobby["bloom"].OnTap(Say(Line.Bloom)).Spores();
        lobby["lamps"].Dust(Theme.Gold);
        lobby["hex-key"].OnTap(Give(Item.HexKey));
        lobby["desk-lamp"].OnTap(Say(Line.Lamp));
        lobby["notes"].OnTap(Say(Line.Notes));
        lobby["emblem"].OnTap(Say(Line.Emblem));

        var tomas = episode.CloseUp("tomas");
        lobby["tomas"].OnTap(Open(tomas));
        tomas["face"].OnTap(Say(Line.TomasAsleep));
        tomas["wallet"].OnTap(Give(Item.Wallet), Done(lobby["tomas"]));

        var firstAid = episode.CloseUp("first-aid");
        lobby["first-aid"].OnTap(Open(firstAid), Sound(sfx_door_plastic_normal));
        firstAid["bandage"].OnTap(Say(Line.Bandage));
        firstAid["filter"].OnTap(Give(Item.Filter), Done(lobby["first-aid"]));
    }

    public static void Fit(Episode episode, Place lobby)
    {
        MarkBoard(episode, lobby);

        var drawer = episode.CloseUp("desk");
        var opened = lobby["desk"].Twin("desk-opened").OnTap(Open(drawer));
        drawer["address-card"].OnTap(Give(Item.AddressCard), Done(opened));

        var view = episode.CloseUp("desk-lock", searchable: false);
        lobby["desk"].OnTap(Open(view), Say(Line.DeskLocked));
        view["strip"].OnTap(Say(Line.Strip));
        var keys = new Puzzle_EP4_Panel_Button?[10];
        var panel = view.Add(new Puzzle_EP4_Panel
        {
            state_clearEvent = episode.Outcome(
                "drawer-opens",
                Switch([opened, lobby["desk-open"]], [lobby["desk"]]),
                Swap(view, drawer, sfx_drawer),
                Done(lobby["board"])),
            buttons = keys,
            obj_block = view["cover"],
            tmp_protector = view["status"].Text("* * * * *", 40, Theme.Muted, Font.Mono),
        });
        foreach (var (index, key) in view.Series("key").Index())
        {
            var digit = index + 1;
            var label = key.Text($"{digit}", 64, Colour.White.WithAlpha(50 / 255f), Font.Mono);
            Puzzle_EP4_Panel_Button? component = null;
            var button = key.OnPress(() => component!.Click_Button(digit));
            keys[digit] = component = key.Object.Add(new Puzzle_EP4_Panel_Button { manager = panel, tmp_num = label, myButton = button });
        }
    }

    static void MarkBoard(Episode episode, Place lobby)
    {
        var board = episode.CloseUp("marks");
        lobby["board"].OnTap(Open(board), Say(Line.Board));
        var marks = board.Part("marks");
        marks.Place(0, 10, 870, 670);
        marks.Add(new GridLayout { Cell = new(230, 190), Gap = new(90, 50), Columns = 3 });
        var buttons = new Puzzle_EP4_Mark_Button?[10];
        foreach (var (index, mark) in board.Series("mark").Index())
        {
            var flash = board[$"flash-{index}"];
            mark.Object.Adopt(flash).AnchoredPosition = Vector2.Zero;
            var clip = new AnimationClip("flash", FlashSeconds).Keys(alpha => flash.Image.Alpha = alpha, (0, 0), (0.12f, 1), (1, 1), (FlashSeconds, 0));
            var component = mark.Object.Add(new Puzzle_EP4_Mark_Button { anim = flash.Object.Add(new Animator(clip)), img_active = flash.Image });
            mark.OnPress(component.Click_Button);
            marks.Adopt(mark.Object);
            buttons[index + 1] = component;
        }
        board.Add(new Puzzle_EP4_Mark { tr_markRoot = marks, buttons = buttons });
    }
}
