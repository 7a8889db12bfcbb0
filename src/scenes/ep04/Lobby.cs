/*
 * Sets up the lobby in two steps: Furnish gives the plain props their remarks and items, and Fit
 * builds the mark board and the drawer's keypad. The puzzle scripts hold the state, and two small
 * components copy it to the screen in the late frame: EntryDisplay turns the keypad's count into
 * stars, and MirroredBoard writes the order of the close-up's marks onto the room's board. Solving
 * the keypad opens the drawer and finishes with the board.
 */
namespace Coldbloom.Scenes.Ep04;

/// <summary>The lobby: the reception desk's colour-code drawer and its mark board, Tomas on his trolley, the first-aid box.</summary>
static class Lobby
{
    /// <summary>
    /// Serves as both the clip's length and its last key, so that the flash reaches zero just as
    /// the clip ends.
    /// </summary>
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
        lobby["mug"].OnTap(Say(Line.Mug));
        lobby["wall-note"].OnTap(Say(Line.WallNote));
        lobby["warning"].OnTap(Say(Line.LobbyWarning));

        var tomas = episode.CloseUp("tomas");
        lobby["tomas"].OnTap(Open(tomas));
        tomas["face"].OnTap(Say(Line.TomasAsleep));
        tomas["mug"].OnTap(Say(Line.TomasMug));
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
        drawer["note"].OnTap(Say(Line.DrawerNote));
        drawer["address-card"].OnTap(Give(Item.AddressCard), Done(opened));

        var view = episode.CloseUp("desk-lock", searchable: false);
        lobby["desk"].OnTap(Open(view), Say(Line.DeskLocked));
        view["strip"].OnTap(Say(Line.Strip));
        // Ten places for the digits 1 to 9: index 0 stays null so that a key sits at its own
        // digit. The panel is given the array before the loop fills it, because a key needs the
        // panel as its manager.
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
            tmp_protector = view["status"].Text(EntryShown(0), 52, StatusLight, Font.Mono),
        });
        view.Add(new EntryDisplay(panel));
        foreach (var (index, key) in view.Series("key").Index())
        {
            var digit = index + 1;
            var label = key.Text($"{digit}", 64, Colour.White.WithAlpha(50 / 255f), Font.Mono);
            // Component and button need each other, so the handler captures this variable and
            // reads it at the press, by which time it has been set.
            Puzzle_EP4_Panel_Button? component = null;
            var button = key.OnPress(() => component!.Click_Button(digit));
            keys[digit] = component = key.Object.Add(new Puzzle_EP4_Panel_Button { manager = panel, tmp_num = label, myButton = button });
        }
    }

    static readonly Colour StatusLight = Colour.Hex(0xc8f4ff);

    /// <summary>A star for each digit entered and a dash for each still to come, so that the display counts the entry.</summary>
    static string EntryShown(int entered) => string.Join(" ", Enumerable.Range(0, 5).Select(place => place < entered ? "*" : "-"));

    sealed class EntryDisplay(Puzzle_EP4_Panel panel) : Component
    {
        /// <summary>
        /// Six texts, for 0 to 5 digits entered; a count of 2 gives * * - - -. An inputCount
        /// outside that range would throw.
        /// </summary>
        static readonly string[] Shown = [.. Enumerable.Range(0, 6).Select(EntryShown)];

        protected override void OnLateFrame()
        {
            var shown = Shown[panel.inputCount];
            // Compares first, so the label is written just when it differs, whether the count
            // moved or something else changed the text.
            if (panel.tmp_protector.Text != shown) panel.tmp_protector.Text = shown;
        }
    }

    static void MarkBoard(Episode episode, Place lobby)
    {
        var board = episode.CloseUp("marks");
        lobby["board"].OnTap(Open(board), Say(Line.Board));
        var marks = board.Part("marks");
        marks.Place(0, 10, 870, 670);
        // Nine marks in three columns fill the 870 by 670 area exactly: 3 × 230 + 2 × 90 = 870
        // across and 3 × 190 + 2 × 50 = 670 down.
        marks.Add(new GridLayout { Cell = new(230, 190), Gap = new(90, 50), Columns = 3 });
        var buttons = new Puzzle_EP4_Mark_Button?[10];
        foreach (var (index, mark) in board.Series("mark").Index())
        {
            var flash = board[$"flash-{index}"];
            mark.Object.Adopt(flash).AnchoredPosition = Vector2.Zero;
            // Alpha rises to 1 in 0.12 seconds, holds until 1 second and is back at 0 at 1.4.
            var clip = new AnimationClip("flash", FlashSeconds).Keys(alpha => flash.Image.Alpha = alpha, (0, 0), (0.12f, 1), (1, 1), (FlashSeconds, 0));
            var component = mark.Object.Add(new Puzzle_EP4_Mark_Button { anim = flash.Object.Add(new Animator(clip)), img_active = flash.Image });
            mark.OnPress(component.Click_Button);
            marks.Adopt(mark.Object);
            buttons[index + 1] = component;
        }

        // The board deals its layout as soon as the episode starts, and not when its close-up first opens, so that the room's
        // picture of it shows the same order from the first look.
        var scripts = episode.Screen.Scripts;
        scripts.Add(new Puzzle_EP4_Mark { tr_markRoot = marks, buttons = buttons });
        var keys = Enumerable.Range(0, 9).Select(key => lobby[$"board-key-{key}"].Text("", 34, BoardDigit, Font.Mono)).ToArray();
        // The digit is tied to the mark's object and not to its place, so it still holds after the
        // marks are reordered.
        var digits = board.Series("mark").Select((mark, index) => (mark.Object, Digit: index + 1)).ToDictionary();
        scripts.Add(new MirroredBoard(marks, digits, keys));
    }

    static readonly Colour BoardDigit = Colour.Hex(0xe6e0f6).WithAlpha(0.85f);

    /// <summary>Writes on the room's board the digits of the close-up's marks, in the order that the close-up lays them out.</summary>
    sealed class MirroredBoard(SceneObject marks, Dictionary<SceneObject, int> digits, Label[] keys) : Component
    {
        static readonly string[] Numerals = [.. Enumerable.Range(0, 10).Select(digit => $"{digit}")];

        protected override void OnLateFrame()
        {
            // Children are read in their current order, so board-key-0 shows the digit of
            // whichever mark comes first. The lookup throws for a child missing from digits, so
            // the marks' parent must hold nothing but marks.
            foreach (var (key, mark) in keys.Zip(marks.Children))
            {
                var digit = Numerals[digits[mark]];
                if (key.Text != digit) key.Text = digit;
            }
        }
    }
}
