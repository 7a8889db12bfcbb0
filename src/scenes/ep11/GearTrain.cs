using Gear = Coldbloom.Game.Puzzles.Puzzle_EP11_ElavatorControl_Gear;

namespace Coldbloom.Scenes.Ep11;

/// <summary>The lift's gear train. The close-up has the series "gear" (four), the "gap" and the "fitted-gear" that fills it, and the "led".</summary>
static class GearTrain
{
    public static Puzzle_EP11_ElavatorControl Build(Place view, MyState outcome)
    {
        var train = view.Add(new Puzzle_EP11_ElavatorControl
        {
            state_clearEvent = outcome,
            equip_gear = view["fitted-gear"],
            obj_gears = [],
            img_led = view["led"].Image,
        });
        train.obj_gears = [.. view.Series("gear").Select(wheel =>
        {
            var gear = wheel.Object.Add(new Gear { elavatorControl = train });
            wheel.OnPress(gear.Click_Gear);
            return gear;
        })];
        return train;
    }
}
