/*
 * Builds the lock's close-up, hands its wheels, lamps and answer to a Puzzle_BoxLocker, and sets
 * out what follows when it is solved. Faces and click handlers are both matched to the wheels by
 * position, so the order of the wheel series has to stay the order of the code. The outcome shows
 * the open locker and swaps the lock's view for the inside, where the first-aid case is.
 */
namespace Coldbloom.Scenes.Ep01;

/// <summary>The staff locker with six picture wheels. Its code hangs on the fridge, written by someone facing the mirror.</summary>
static class StaffLocker
{
    public static void Fit(Episode episode, Place rest)
    {
        // Once the locker is open, the row says no more, and the open door above it leads inside.
        var view = episode.CloseUp("locker-lock", searchable: false);
        var opened = rest["lockers"].Twin("lockers-opened");
        var door = rest["locker-open"].Twin("locker-door");
        var inside = episode.CloseUp("locker");
        door.OnTap(Open(inside));
        inside["case"].OnTap(Give(Item.FirstAidCase), Say(Line.LockerInside), Done(door));

        rest["lockers"].OnTap(Open(view), Say(Line.Lockers));
        opened.OnTap(Say(Line.Lockers));
        view["mark"].OnTap(Say(Line.LockerMark));

        // The sprites are fetched by name from 0 to 9, so an index equals its digit: digits[7] is
        // the picture of 7.
        Sprite[] digits = [.. Enumerable.Range(0, 10).Select(digit => view[$"digit-{digit}"].Sprite)];
        var faces = view.Series("wheel").Select(wheel => wheel.Object.Child("face").Stretch(14, 24, 14, 24)
            .Add(new Image(digits[0]) { KeepsAspect = true })).ToArray();
        var flash = view["flash"];
        flash.Motion(0.8f, clip => clip.Fade(flash.Image, (0, 0), (0.15f, 1), (0.4f, 0.3f), (0.6f, 1), (0.8f, 0)));
        var locker = view.Add(new Puzzle_BoxLocker
        {
            sprite_nums = digits,
            image_num_1st = faces[0],
            image_num_2nd = faces[1],
            image_num_3rd = faces[2],
            image_num_4th = faces[3],
            image_num_5th = faces[4],
            image_num_6th = faces[5],
            obj_clearLed = flash,
            obj_led_lock = view["led-lock"],
            obj_led_release = view["led-release"],
            answerNums = Answers.Locker,
            state_clear = episode.Outcome(
                "locker-opens",
                Show(rest["locker-open"], opened, door),
                Swap(view, inside, sfx_door_metal_normal),
                Done(rest["lockers"], rest["fridge"])),
        });
        Action[] wheels =
        [
            locker.Click_Button_1st, locker.Click_Button_2nd, locker.Click_Button_3rd,
            locker.Click_Button_4th, locker.Click_Button_5th, locker.Click_Button_6th,
        ];
        // Zip stops at the shorter list, so a seventh wheel would turn nothing, while a missing
        // sixth would already have failed at faces[5].
        foreach (var (wheel, turn) in view.Series("wheel").Zip(wheels)) wheel.OnPress(turn);
    }
}
