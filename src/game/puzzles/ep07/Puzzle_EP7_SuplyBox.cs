/*
 * Runs a lamp puzzle of five rows and five columns. On the first frame the rows are scrambled
 * through Shift, which also makes the counters judge their columns again. A press goes through
 * Click_Button, which shifts one row and starts Clear once all counters agree. The solution hint
 * uses the same presses, with clickCounts telling how far each row is from its starting pattern.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>Rows of lamps that shift to the left. The box opens when every column holds as many lit lamps as its counter asks.</summary>
public sealed class Puzzle_EP7_SuplyBox : Component
{
    const int Size = 5, TutorialPuzzleId = 0, PuzzleId = 28;

    public required MyState state_clearEvent;

    /// <summary>Holds the lamps row by row, lit in a pattern that satisfies the counters.</summary>
    public required SceneObject tr_ledRoot;
    public required Puzzle_EP7_SuplyBox_Counter[] counters;
    readonly int[] clickCounts = new int[Size];
    Puzzle_EP7_SuplyBox_LED[][] leds = [];
    bool isClear;

    static int Episode => EpisodeCtrl.instance.myEpisodeNum;

    bool IsSatisfied => Array.TrueForAll(counters, counter => counter.isClear);

    public void Click_Button(int myIndex)
    {
        if (isClear) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_high);
        Shift(myIndex);
        if (!IsSatisfied) return;
        RunToEnd(Clear());
        SolutionOffer.Withdraw();
    }

    public void Clear_Solution()
    {
        if (!isClear) RunToEnd(ShiftRowsBack());
    }

    protected override void OnFirstFrame()
    {
        leds = [.. tr_ledRoot.FindAll<Puzzle_EP7_SuplyBox_LED>().Chunk(Size)];
        do
        {
            // Range leaves out its upper bound, so a pass shifts each row one to three times,
            // never a full circle of five.
            for (var row = 0; row < Size; row++)
            {
                for (var shifts = Chance.Range(1, 4); shifts > 0; shifts--) Shift(row);
            }
        } while (IsSatisfied);
    }

    protected override void OnEnable()
    {
        if (isClear) return;
        SolutionOffer.Offer(Clear_Solution);
        if (Episode == 0) TutorialCtrl.instance.SetActive_SolutionTip(true);
    }

    protected override void OnDisable() => SolutionOffer.Withdraw();

    /// <summary>Moves a row without a sound or a verdict, as the scramble does; a press adds both.</summary>
    void Shift(int row)
    {
        clickCounts[row]++;
        // Taken before any lamp changes, because column 4 needs the old state of column 0, which
        // is overwritten first: on, off, off, off, on becomes off, off, off, on, on.
        var wereOn = Array.ConvertAll(leds[row], led => led.isOn);
        for (var column = 0; column < Size; column++)
        {
            leds[row][column].SetActiveLED(wereOn[(column + 1) % Size]);
            counters[column].Count(leds.Count(lamps => lamps[column].isOn));
        }
    }

    IEnumerable<Wait> ShiftRowsBack()
    {
        Manager_UI.instance.BlockTouch(true);
        for (var row = 0; row < Size; row++)
        {
            // Five shifts bring a row home, so the presses fill up to the next multiple of five:
            // after 7 shifts, 7 % 5 is 2 and 3 presses follow. A row already home gets a full turn
            // of five.
            yield return Blink.Each(times: Size - clickCounts[row] % Size, every: 0.1f, _ => Click_Button(row));
        }
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        Manager_UI.instance.BlockTouch(true);
        isClear = true;
        yield return Wait.Seconds(0.2f);
        yield return Blink.Each(times: 4, every: 0.1f, change =>
        {
            foreach (var counter in counters) counter.img_led.Colour = change % 2 == 0 ? Colour.Grey : Colour.Cyan;
        });
        yield return Wait.Seconds(0.2f);
        Manager_UI.instance.BlockTouch(false);
        SearchButton.Allow(this);
        Outcome.Fire(state_clearEvent, showCusor: true);
        if (Episode is 0 or 7) UI_Menu_Achivement.instance.Check_PuzzleComplete(Episode == 0 ? TutorialPuzzleId : PuzzleId);
    }
}
