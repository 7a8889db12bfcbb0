/*
 * Checks that two devices still deliver their outcomes when the close-up is hidden in the middle
 * of success. Each test builds its device inside Open, drives it with a right code or right shots,
 * hides Panel at once and lets game time run on before it reads the flags. The flags are raised by
 * the scripts handed to the device, so a raised flag shows that the script ran.
 */
namespace Coldbloom.Tests;

/// <summary>The incubator keypad and the laser locker keep their outcomes when their view is closed in the middle of success.</summary>
public sealed class LaserClosingTests : CultureDeviceTest
{
    [Fact]
    public void The_incubator_keypad_fires_every_outcome_though_closed_while_its_lamp_blinks()
    {
        SceneObject[] flags = [];
        Puzzle_EP12_LaserDevice keypad = null!;
        Open(view =>
        {
            flags = [Flag(), Flag(), Flag(), Flag()];
            keypad = view.Add(new Puzzle_EP12_LaserDevice
            {
                state_ClearAll = Script(Switch(flags[0])),
                state_clear1 = Script(Switch(flags[1])),
                state_clear2 = Script(Switch(flags[2])),
                state_clear3 = Script(Switch(flags[3])),
                obj_block = Part(view, "block").Hidden(),
                img_led_1 = Part(view, "led-1").Add(new Image()),
                img_led_2 = Part(view, "led-2").Add(new Image()),
                img_led_3 = Part(view, "led-3").Add(new Image()),
                tmp_input = Part(view, "input").Add(new Label()),
                answer_incubator_1 = "AB",
                answer_incubator_2 = "CAB",
                answer_incubator_3 = "BBA",
            });
        });

        // Hides the panel 0.05 s after Enter, then gives the device 1.5 s while it is closed. The
        // panel is shown again at the end so that the next code can be typed on an open keypad.
        void EnterAndClose(string code)
        {
            foreach (var key in code) keypad.Click_ABC(key.ToString());
            keypad.Click_Enter();
            Game.Wait(0.05);
            Panel.Hide();
            Game.Wait(1.5);
            Settle();
            Panel.Show();
            Game.Wait(0.1);
        }

        // The first answer is AB, so BA holds the right letters in the wrong order and must raise
        // nothing.
        EnterAndClose("BA");
        Assert.DoesNotContain(true, flags.Select(flag => flag.IsShown));
        // CAB ends in AB, the first answer, yet only flags[2], wired to state_clear2, may rise:
        // the code has to match as a whole.
        EnterAndClose("CAB");
        Assert.Equal([false, false, true, false], flags.Select(flag => flag.IsShown));
        // The remaining two codes complete the set, which must also raise flags[0], the outcome
        // for all three together.
        EnterAndClose("AB");
        EnterAndClose("BBA");
        Assert.Equal([true, true, true, true], flags.Select(flag => flag.IsShown));
        Assert.True(keypad.obj_block.IsShown);
    }

    [Fact]
    public void The_laser_locker_blows_open_though_closed_after_its_last_shot()
    {
        Puzzle_Ep12_LaserLocker locker = null!;
        Open(view =>
        {
            var beams = view.Child("beams").Stretch();
            locker = view.Add(new Puzzle_Ep12_LaserLocker
            {
                state_clearEvent = Outcome,
                buttons_row = [],
                buttons_col = [],
                tr_laserRoot = beams,
                obj_laser_row = [.. Enumerable.Range(0, 3).Select(line => Part(beams, $"row-{line}").Add(new Image()))],
                obj_laser_col = [.. Enumerable.Range(0, 3).Select(line => Part(beams, $"col-{line}").Add(new Image()))],
                color_laser = [Colour.Red, Colour.Green],
                obj_allLaser = Part(view, "all-lasers"),
                obj_allButton = Part(view, "all-buttons"),
                obj_destry = Part(view, "wreck").Hidden(),
                pa_electric_row = Part(view, "row-spark").Add(new ParticleSystem()),
                pa_electric_col = Part(view, "col-spark").Add(new ParticleSystem()),
                tr_destoryParticleRoot = Part(view, "debris"),
                list_answer = [new(0, 2), new(1, 0)],
            });
            // The buttons need a reference to their locker, so both arrays start empty and are
            // filled once the locker exists.
            locker.buttons_row = [.. Enumerable.Range(0, 3).Select(line => Pair(view, locker, Puzzle_Ep12_LaserLocker.MyType.Row, line))];
            locker.buttons_col = [.. Enumerable.Range(0, 3).Select(line => Pair(view, locker, Puzzle_Ep12_LaserLocker.MyType.Col, line))];
        });

        // Presses both ends of one row and then both ends of one column. The names must match
        // those Pair builds from the enum value, such as Row-a-0 and Col-b-2.
        void Shoot(int row, int col)
        {
            foreach (var side in new[] { "a", "b" }) Press($"Row-{side}-{row}");
            foreach (var side in new[] { "a", "b" }) Press($"Col-{side}-{col}");
        }

        Shoot(0, 2);
        Game.Wait(0.6);
        Shoot(1, 0);
        Panel.Hide();
        Game.Wait(2);
        Assert.True(IsOpened);
        Assert.True(locker.obj_destry.IsShown);
    }

    static Puzzle_Ep12_LaserLocker.CoupleButton Pair(SceneObject view, Puzzle_Ep12_LaserLocker locker, Puzzle_Ep12_LaserLocker.MyType type, int line)
    {
        Puzzle_EP12_Laser_Button End(string side)
        {
            var (x, y) = type == Puzzle_Ep12_LaserLocker.MyType.Row ? (side == "a" ? -500 : 500, 200 - line * 150) : (-150 + line * 150, side == "a" ? 380 : -380);
            var key = Pressable(view, $"{type}-{side}-{line}", x, y, () => { });
            Part(key, "lamp", size: 30).Hidden().Add(new Image());
            return key.Add(new Puzzle_EP12_Laser_Button { manager = locker, myType = type, myNum = line });
        }
        return new(End("a"), End("b"));
    }
}
