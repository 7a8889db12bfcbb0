/*
 * Checks what is drawn for an episode-4 run and how two companion scripts react to the run. The
 * pattern table is static, so it is tested without starting a game, against the patterns listed
 * for the painted cards. The other tests start a run and read Data, the one instance the wing's
 * puzzles share. Scripts that watch flags get a frame after the flags change before their effect
 * is read.
 */
using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Tests;

/// <summary>What the transit wing draws for a run, and the two scene companions that watch its flags.</summary>
public sealed class RandomDataTests : TransitWingTest
{
    [Fact]
    public void Every_pattern_is_four_different_lights_on_three_floors_within_the_grid_as_the_cards_are_painted()
    {
        Assert.All(Puzzle_EP4_RandomData.Patterns, pattern =>
        {
            Assert.Equal(3, pattern.Length);
            // Keeps the floor with each cell, so the same square on two floors counts as two
            // lights and only a repeat on one floor fails the check.
            var lights = pattern.SelectMany((cells, floor) => cells.Select(cell => (floor, cell.x, cell.y))).ToList();
            Assert.Equal(4, lights.Distinct().Count());
            Assert.All(lights, light => Assert.True(light.x is >= 0 and < 5 && light.y is >= 0 and < 5));
        });
        var painted = Scenes.Ep04.Answers.SignPatterns.Select(floors => floors.Select(cells => cells.Select(cell => new SignCode(cell.Row, cell.Column))));
        Assert.Equal(painted.Select(Flatten), Puzzle_EP4_RandomData.Patterns.Select(floors => Flatten(floors)));

        // Makes one string of a pattern, with spaces between cells and bars between floors,
        // through SignCode's own text form. A cell listed in another order or moved to another
        // floor therefore counts as a difference.
        static string Flatten(IEnumerable<IEnumerable<SignCode>> floors) => string.Join('|', floors.Select(cells => string.Join(' ', cells)));
    }

    [Fact]
    public void A_run_draws_five_different_digits_from_one_to_nine_and_a_second_copy_does_not_replace_the_first()
    {
        Puzzle_EP4_RandomData second = null!;
        // Uses Start and not StartWith, because the test adds both copies itself and needs to keep
        // hold of the second.
        Start(episode: 4, () =>
        {
            Play.Scripts.Add(new Puzzle_EP4_RandomData { arr_colorNum = new int[5] });
            second = Play.Scripts.Add(new Puzzle_EP4_RandomData { arr_colorNum = new int[5] });
        });

        Assert.Equal(5, Data.arr_colorNum.Distinct().Count());
        // The arrays are handed over full of zeros, so the lower bound of 1 also catches a slot
        // that was never drawn.
        Assert.All(Data.arr_colorNum, digit => Assert.InRange(digit, 1, 9));
        Assert.Equal(4, Data.list_signCode.Sum(floor => floor.Length));
        Assert.NotSame(second, Data);
        Assert.NotEqual(Data.arr_colorNum, second.arr_colorNum);
    }

    [Fact]
    public void The_gas_starts_the_gauge_with_its_warning_and_the_mask_opens_the_door_even_in_one_frame()
    {
        SceneObject gas = null!, mask = null!, fumes = null!, shut = null!, open = null!;
        StartWith(view =>
        {
            (gas, mask, fumes, shut, open) = (Flag(), Flag(), Play.Scripts.Child("fumes"), Play.Scripts.Child("shut"), Flag());
            Play.Scripts.Add(new Ep4_CustomEvent
            {
                condition_gas = gas,
                obj_mask = mask,
                obj_gas = fumes,
                state_doorDont = shut,
                state_doorMove = open,
                healthCtrl = Play.Gauge,
            });
        }, open: false);
        Assert.False(Play.Gauge.Object.IsShown);

        // Both flags go up before the frame runs, so the script meets gas and mask together and
        // has to act on both at once.
        gas.Show();
        mask.Show();
        Game.Step();

        Assert.True(Play.Gauge.Object.IsShown && Play.Gauge.isWarning_mask);
        Assert.Equal((false, false, true), (fumes.IsShown, shut.IsShown, open.IsShown));
    }

    [Fact]
    public void The_pattern_card_shows_the_picture_of_the_drawn_pattern()
    {
        // The drawn pattern number is used as an index here, so this list has to grow if more
        // patterns can be drawn.
        Sprite[] pictures = [Sprite.Load("ui/icons/use"), Sprite.Load("ui/icons/key"), Sprite.Load("ui/icons/close")];
        ItemData card = null!;
        StartWith(view =>
        {
            card = Play.AddItem(50, pictures[0]);
            Play.Scripts.Add(new EP4_ItemPattern { sp_pattern = pictures, itemData = card, img_item = view.Child("card").Add(new Image()) });
        });

        Assert.Same(pictures[Data.signCode_pattern], card.mySprite);
    }
}
