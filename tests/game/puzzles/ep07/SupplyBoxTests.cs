/*
 * Opens the supply box in a started episode under twelve seeds and checks that it begins unsolved
 * and without button or solve sounds.
 */
using Coldbloom.Game.Puzzles;

namespace Coldbloom.Tests;

public sealed class SupplyBoxTests
{
    [Fact]
    public void The_box_opens_scrambled_quietly_and_unsolved_whatever_the_draw()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = new HeadlessGame(new() { Seed = seed });
            new Player(game).StartEpisode(0);
            var box = Scene.Find<Puzzle_EP7_SuplyBox>();
            // Sounds heard before the view opens are counted here, so the checks can skip them.
            var (heard, view) = (game.Sounds.Count, box.Object.Parent!);
            view.Show();
            game.Wait(2);

            Assert.False(Array.TrueForAll(box.counters, counter => counter.isClear), $"seed {seed}");
            Assert.DoesNotContain("sfx_button_screen_high", game.Sounds.Skip(heard));
            Assert.DoesNotContain("effect_puzzleClear", game.Sounds.Skip(heard));
        }
    }
}
