namespace Coldbloom.Scenes.Ep11;

/// <summary>
/// The crawler hatch's pad. The close-up has the series "key" and "symbol" (six each, by symbol number), "entry" and "ring"
/// (four each, by place), the "card" in its slot and the "led". The keys stay out of reach, under "keys", until a script
/// shows them with the card.
/// </summary>
static class HatchPad
{
    public static Puzzle_EP11_DoorPatternLock Build(Place view, MyState outcome)
    {
        var entries = view.Series("entry").Select(entry => entry.Object.Add(new Image())).ToArray();
        foreach (var entry in entries) entry.Object.Hide();
        var pad = view.Add(new Puzzle_EP11_DoorPatternLock
        {
            state_clearEvent = outcome,
            sp_nums = [.. view.Series("symbol").Select(symbol => symbol.Sprite)],
            img_inputNums = entries,
            obj_buttons = [],
            obj_hintImage = [.. view.Series("ring").Select(ring => ring.Object)],
            img_led = view["led"].Image,
            obj_card_equip = view["card"],
            arr_answer = Answers.Hatch,
        });
        pad.obj_buttons = [.. view.Series("key").Select((key, symbol) => key.OnPress(() => pad.Click_Pattern(symbol)))];
        view.Part("keys", view.Series("key")).Hide();
        return pad;
    }
}
