/*
 * Wires the door, its keypad and the keys. The keypad puzzle is made first because each key's
 * component holds a reference to it, and each key's press goes through its own component. The
 * clear event swaps the door and the keypad for their open ones, closes the view and shows the
 * flag passed in as opened, which ends the first mission.
 */
namespace Coldbloom.Scenes.Ep03;

/// <summary>The door to the control room, whose keypad deals its numbers anew at every look and every time-out.</summary>
static class Door
{
    static readonly Colour KeyRed = Colour.Hex(0xff6a5a);

    public static void Fit(Episode episode, Place hall, Place control, SceneObject opened)
    {
        hall["door"].OnTap(Locked(Line.DoorIsLocked));
        hall["door-open"].OnTap(GoTo(control, FadeEvent.MoveRight));
        hall["door-keypad-open"].OnTap(Say(Line.DoorKeypad));

        var view = episode.CloseUp("door-keypad", searchable: false);
        hall["door-keypad"].OnTap(Open(view), Say(Line.DoorKeypad));
        // The block starts hidden and is handed to the puzzle, which can show it; it is made
        // touchable so that it can take touches then.
        var block = view["block"];
        block.Touchable();
        block.Hidden();
        var keys = view.Part("keys", view.Series("key"));
        // The answer is the row counts 3, 6, 2 and 5, and the time limit is 60 seconds.
        var keypad = view.Add(new Puzzle_RandomLocker
        {
            state_clearEvent = episode.Outcome(
                "door-opens",
                Switch([hall["door-open"], hall["door-keypad-open"]], [hall["door"], hall["door-keypad"]], sfx_door_metal_heavy),
                Close(),
                Show(opened)),
            tmp_inputNum = view["entry"].Text("", 56, Theme.Bloom),
            tmp_timer = view["timer"].Text("", 40, Theme.Danger),
            tr_buttonRoot = keys,
            obj_block = block,
            color_inputNum = Theme.Bloom,
            time_Max = Answers.DoorSeconds,
            arr_answer = Answers.DoorKeypad,
        });
        foreach (var key in view.Series("key"))
        {
            // The component needs the button and the button's lambda needs the component. Declared
            // inside the loop, the variable is separate for each key and is set before any press.
            Puzzle_RandomLocker_Button part = null!;
            var button = key.OnPress(() => part.Click_Button());
            part = key.Object.Add(new Puzzle_RandomLocker_Button
            {
                puzzle_randomLocker = keypad,
                myButton = button,
                color_normal = Colour.White,
                color_red = KeyRed,
            });
        }
    }
}
