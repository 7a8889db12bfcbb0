namespace Coldbloom.Tests;

/// <summary>The gauge of the gassed hallway: it waits for the gas, drains twice as fast in it, and running out leaves the way open.</summary>
public sealed class ShortWayOutTests
{
    /// <summary>A full gauge lasts half its length in the gas while the mask is off.</summary>
    const double InTheGas = 600;

    [Fact]
    public void Running_out_in_the_gas_continuing_running_out_again_and_starting_over_still_gets_through_the_gate()
    {
        using var game = new HeadlessGame(new() { Seed = 4 });
        Playthrough.Run(new RunningOutInTheGas(game), game);
        Assert.True(JsonData.instance.dic_episodeSaveData[4].isClear);
    }

    sealed class RunningOutInTheGas(HeadlessGame game) : ShortWayOutWalk
    {
        protected override void Play()
        {
            At("lobby", StandsStill);
            IntoTheGas();
            At("hallway", () =>
            {
                Assert.InRange(OutOfTime.SecondsUntilOver(game), InTheGas - 10, InTheGas + 1);
                OutOfTime.ContinueForGold(game);
                // The gold buys air, not a mask: the gas is still on.
                Assert.InRange(OutOfTime.SecondsUntilOver(game), InTheGas - 10, InTheGas + 1);
                OutOfTime.Retry(game);
                StandsStill();
            });
            IntoTheGas();
            At("hallway", () => Assert.InRange(HealthCtrl.instance.timeLeft, HealthCtrl.instance.maxTime - 60, HealthCtrl.instance.maxTime));
            ThroughTheGas();
        }

        /// <summary>Before the gas the gauge is neither shown nor running.</summary>
        void StandsStill()
        {
            var left = HealthCtrl.instance.timeLeft;
            game.Wait(30);
            Assert.False(HealthCtrl.instance.Object.IsShown);
            Assert.Equal(left, HealthCtrl.instance.timeLeft);
        }
    }
}
