namespace Coldbloom.Game.Puzzles;

/// <summary>A row of digit wheels that a tap turns on by one, and that opens the moment they show the answer.</summary>
public abstract class WheelLock : Component
{
    public required MyState state_clearEvent;
    public required Label[] tmp_inputNums;
    public required int[] answerNums;
    int[] inputNums = [];

    /// <summary>The click of a wheel as it turns.</summary>
    protected abstract SFX_Data WheelSound { get; }

    public void ClickNums(int order)
    {
        AudioCtrl.instance.Play_SFX(WheelSound);
        DigitWheels.Turn(inputNums, tmp_inputNums, order);
        if (inputNums.SequenceEqual(answerNums)) RunToEnd(Clear());
    }

    protected override void OnFirstFrame() => inputNums = new int[answerNums.Length];

    /// <summary>Shows the lock opening and fires the outcome.</summary>
    protected abstract IEnumerable<Wait> Clear();
}
