namespace Coldbloom.Game.Puzzles;

/// <summary>What keypads have in common: codes drawn for one run, entries in pictures, and the solution pressing their keys.</summary>
public static class Keypad
{
    /// <summary>A code of different digits from 1 to <paramref name="highest"/>.</summary>
    public static int[] DistinctDigits(int length, int highest)
    {
        var unused = Enumerable.Range(1, highest).ToList();
        var code = new int[length];
        for (var place = 0; place < length; place++)
        {
            code[place] = unused[Chance.Range(0, unused.Count)];
            unused.Remove(code[place]);
        }
        return code;
    }

    /// <summary>Fills a place of the entry, which is hidden while it is empty.</summary>
    public static void ShowDigit(Image place, Sprite digit)
    {
        place.Sprite = digit;
        place.Object.Show();
    }

    /// <summary>Presses the keys that a code indexes, as taps would but past the touch block, and waits after each.</summary>
    public static Wait Replay(IReadOnlyList<int> code, IReadOnlyList<Button> keys, float every) =>
        Blink.Each(code.Count, every, place => keys[code[place]].Submit());

    /// <summary>
    /// Refuses a wrong entry under a touch block: after a moment the fail sound, the display red and blinking, and then the
    /// entry reset.
    /// </summary>
    public static IEnumerable<Wait> Refuse(Graphic display, float after, SFX_Data sound, int times, float every, Action reset)
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Seconds(after);
        AudioCtrl.instance.Play_SFX(sound);
        display.Colour = Colour.Red;
        yield return Blink.Toggle(display.Object, times, every);
        reset();
        Manager_UI.instance.BlockTouch(false);
    }
}
