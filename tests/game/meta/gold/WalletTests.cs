/*
 * Follows the wallet's label as a price is taken off it in steps of ten. Each test brings the gold
 * to a known sum, calls UseGold on the label's own object and watches what it shows frame by frame
 * or at the end.
 */
namespace Coldbloom.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// The last step is cut to fit: 25 goes to 15, 5 and then 0, not below. A price of 0 leaves 25
    /// standing.
    /// </summary>
    [Theory]
    [InlineData(25, new[] { "15", "5", "0" })]
    [InlineData(20, new[] { "15", "5" })]
    [InlineData(0, new[] { "25" })]
    public void A_paid_price_counts_down_by_tens_and_stops_on_the_new_amount(int price, string[] shown)
    {
        using var game = new HeadlessGame();
        game.OpenShop();
        var wallet = UI_MenuCtrl.instance.goldUI;
        GoldManger.instance.Add_Gold(25 - GoldManger.instance.myGold);
        Assert.Equal("25", wallet.tmp_goldNum.Text);

        List<string> seen = [];
        wallet.UseGold(price);
        // The label is read before the first frame passes, so the first ten must come off at once.
        for (var frame = 0; frame < 8; frame++, game.Step())
        {
            if (seen.LastOrDefault() != wallet.tmp_goldNum.Text) seen.Add(wallet.tmp_goldNum.Text);
        }

        Assert.Equal(shown, seen);
        Assert.Equal(25 - price, wallet.myGold);
    }

    [Fact]
    public void A_second_price_during_a_count_down_ends_on_the_amount_after_both()
    {
        using var game = new HeadlessGame();
        game.OpenShop();
        var wallet = UI_MenuCtrl.instance.goldUI;
        GoldManger.instance.Add_Gold(100 - GoldManger.instance.myGold);

        wallet.UseGold(60);
        game.Step();
        // Comes while the first price is still counting down. The end must be 100 - 60 - 15 = 25,
        // whatever the label showed at this moment.
        wallet.UseGold(15);
        game.Wait(1);

        Assert.Equal(("25", 25), (wallet.tmp_goldNum.Text, wallet.myGold));
    }
}
