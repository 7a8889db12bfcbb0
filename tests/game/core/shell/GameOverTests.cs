/*
 * Checks the ways off the game-over screen: paying to go on, being offered the shop, and retrying.
 * The base constructor has already brought the game into a bare episode 0, and RunOutWith then
 * sets the wallet and empties the gauge. The last test needs no game over and looks at the popup
 * window alone.
 */
namespace Coldbloom.Tests;

public sealed class GameOverTests : EpisodeShellTest
{
    void RunOutWith(int gold)
    {
        // Adds the difference, which may be negative, so the wallet ends on exactly the given sum.
        GoldManger.instance.Add_Gold(gold - GoldManger.instance.myGold);
        HealthCtrl.instance.timeLeft = 0;
        UI_GameOverCtrl.instance.Show_GameOver();
        Game.Wait(2);
        Assert.Null(Sight.Tappable("game-over/continue"));
    }

    [Theory]
    [InlineData(100, 0)]
    [InlineData(125, 25)]
    public void Continuing_is_paid_for_once_and_refills_the_gauge(int gold, int left)
    {
        RunOutWith(gold);
        // The spot is kept because the second tap must land there whether or not the button still
        // answers.
        var button = Sight.MiddleOf(Sight.Find("game-over/continue"));

        Tap("game-over/continue");
        Game.Tap(button);
        Assert.Equal($"{left}", TextOf("game-over/wallet"));

        Game.WaitUntil(() => Sight.Tappable("pause-button") is not null, 3);
        Assert.Equal(HealthCtrl.instance.maxTime, HealthCtrl.instance.timeLeft, 1f);

        // A restart over the same data folder shows that the payment was saved.
        Start();
        Assert.Equal(left, GoldManger.instance.myGold);
    }

    [Fact]
    public void Without_the_gold_the_shop_is_offered_and_leaving_from_there_takes_the_screen_away()
    {
        RunOutWith(99);

        Tap("game-over/continue");
        AssertAsks("ui_notEnoughGold");

        Tap("popup/yes");
        Assert.True(Sight.Shows("menu/shop") && Sight.Shows("menu/resume"));

        Tap("to-title", "popup/yes", "start");
        Assert.Equal(("99", false), (TextOf("menu/wallet"), Sight.Shows("game-over")));
    }

    [Fact]
    public void Retrying_starts_the_episode_afresh_for_nothing()
    {
        RunOutWith(300);
        var lost = PlayCtrl.instance;

        Play("game-over/retry");

        Assert.NotSame(lost, PlayCtrl.instance);
        Assert.Equal(300, GoldManger.instance.myGold);
    }

    [Fact]
    public void The_gold_alert_outlives_the_popup_whose_yes_led_to_it()
    {
        // A new game's 300 gold drops to 50, too little for the hint.
        GoldManger.instance.Use_Gold(250);
        PopupWindow.instance.Show_Popup_ConfirmUseAbility(
            PopupWindow.Simbol.solution, "?", "100", () => GoldManger.instance.Possible_UseGold(GoldManger.UseType.Hint_Solution));

        Tap("popup/yes");

        AssertAsks("ui_notEnoughGold");
        Assert.False(Sight.Shows("popup/price"));
    }
}
