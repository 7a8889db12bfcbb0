namespace Coldbloom.Scenes;

/// <summary>Wires up the lock of a supply box.</summary>
static class SupplyBoxes
{
    /// <summary>
    /// The close-up needs the series "lamp" (25, row by row), "counter" and "shift" (5 each). The solved pattern has a
    /// row for each string and an 'o' for each lit lamp.
    /// </summary>
    public static void SupplyBoxPanel(this Place view, string[] solved, MyState outcome)
    {
        var lamps = view.Part("lamps");
        foreach (var (light, mark) in view.Series("lamp").Zip(string.Concat(solved)))
        {
            lamps.Child("socket").Stretch().Add(new Puzzle_EP7_SuplyBox_LED { obj_led = light, isOn = mark == 'o' }).Object.Adopt(light);
        }
        var box = view.Part("lock").Add(new Puzzle_EP7_SuplyBox
        {
            state_clearEvent = outcome,
            tr_ledRoot = lamps,
            counters =
            [
                .. view.Series("counter").Select((counter, column) => counter.Object.Add(
                    new Puzzle_EP7_SuplyBox_Counter { img_led = counter.Image, myCount = solved.Count(row => row[column] == 'o') })),
            ],
        });
        view.OnPress("shift", box.Click_Button);
    }
}
