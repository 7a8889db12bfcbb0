/*
 * Shows an amount of gold that it keeps apart from the manager's balance. SetMyGold copies the
 * balance at once, while UseGold starts a routine that lowers the label step by step to the new
 * amount.
 */
namespace Coldbloom.Game.Meta;

/// <summary>A wallet: shows the player's gold, and counts it down when a price is paid.</summary>
public sealed class GoldUI : Component
{
    const int CountStep = 10;
    const float StepSeconds = 0.01f;

    public required Label tmp_goldNum;

    /// <summary>The amount shown, or being counted down to.</summary>
    public int myGold;

    public void SetMyGold() => ShowAtOnce(GoldManger.instance.myGold);

    public void Add_GoldNum(int addGoldNum) => ShowAtOnce(myGold + addGoldNum);

    public void UseGold(int useGold)
    {
        Log.Info($"my gold : {myGold}  sum gold : {myGold - useGold}");
        // Ends a countdown still under way and shows its final amount, so that two routines never
        // write the label together.
        ShowAtOnce(myGold);
        Run(GoldUseCountAni(myGold, myGold - useGold));
        myGold -= useGold;
    }

    public void Click_Shop() => UI_MenuCtrl.instance.Show_Shop();

    protected override void OnFirstFrame() => SetMyGold();

    void ShowAtOnce(int gold)
    {
        StopRoutines();
        myGold = gold;
        tmp_goldNum.Text = $"{gold}";
    }

    IEnumerable<Wait> GoldUseCountAni(int startGold, int targetGold)
    {
        for (var shown = startGold; shown != targetGold;)
        {
            // Max makes the last step land on the target, which ends the loop: 100 to 75 shows 90,
            // 80, 75.
            shown = Math.Max(shown - CountStep, targetGold);
            tmp_goldNum.Text = $"{shown}";
            yield return Wait.Seconds(StepSeconds);
        }
    }
}
