/*
 * Links the red locker's door, its keypad and its inside: a tap on the door opens the keypad, each
 * key passes one digit to the puzzle, and the clear event swaps both the hall's door and the
 * close-up for their open ones.
 */
namespace Coldbloom.Scenes.Ep03;

/// <summary>The red maintenance locker: the flame on its door is on four of the gauges, whose order gives its code.</summary>
static class ChargeLocker
{
    public static void Fit(Episode episode, Place hall)
    {
        var inside = episode.CloseUp("charge-locker");
        hall["charge-locker-open"].OnTap(Open(inside));
        inside["charges"].OnTap(Say(Line.Charges));
        inside["hex-bit"].OnTap(Give(Item.HexBit), Say(Line.HexBit), Done(hall["charge-locker-open"], hall["gauges"]));

        var view = episode.CloseUp("charge-lock", searchable: false);
        hall["charge-locker"].OnTap(Open(view), Say(Line.ChargeLocker));
        var block = view["block"];
        block.Touchable();
        block.Hidden();
        // The flame gauges 2, 3, 5 and 6 read 0.85, 0.35, 0.62 and 0.08, so from low to high the
        // answer is 6352 and maxCount is 4.
        var locker = view.Add(new Puzzle_BombLocker
        {
            state_clearEvent = episode.Outcome(
                "charge-locker-opens",
                Swap(hall["charge-locker"], hall["charge-locker-open"]),
                Swap(view, inside, sfx_door_metal_light),
                Say(Line.LockerOpened)),
            tmp_inputNum = view["entry"].Text("", 60, Theme.Text),
            image_lcd = view["display"].Image,
            obj_block = block,
            str_answer = Answers.ChargeLocker,
            maxCount = Answers.ChargeLocker.Length,
        });
        for (var digit = 0; digit <= 9; digit++)
        {
            // A fresh variable in each pass, since a lambda that captured the loop's own digit
            // would read 10 after the loop.
            var text = $"{digit}";
            view[$"key-{digit}"].OnPress(() => locker.Click_Button(text));
        }
    }
}
