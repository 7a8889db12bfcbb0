/*
 * Gives out three foods from limited stocks. Click_Toggle turns the toggles into seletFood, and
 * the take button uses that to pass the matching tray object, toggle and counter to Dispense.
 * OnEnable works out afresh which foods can be chosen. In the breakdown episode, BreakDown swaps
 * the supply mode for the locker mode once all stocks are gone.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The shelter's food dispenser. In episode 6 its last portion breaks the screen and bares a locker.</summary>
public sealed class Puzzle_EP5_Supply : Component
{
    const int BreakdownEpisode = 6, FlourItem = 4, BatterItem = 5, CanItem = 10, RationItem = 12, HotRationItem = 13;
    const float DisabledAlpha = 0.2f;

    public enum SeletFood { none, fastfood, can, flour }

    public required MyState state_emptyEvent;
    public required SceneObject mode_supply, mode_locker;
    public required Toggle toggle_fastfood, toggle_can, toggle_flour;
    public required SceneObject obj_fastfood, obj_can, obj_flour;

    /// <summary>Each carries an animation.</summary>
    public required SceneObject obj_screenBlock, obj_screenEffect;

    public required Label tmp_fastFood, tmp_can, tmp_flour;

    /// <summary>Its object carries a canvas group.</summary>
    public required Button button_recive;

    public required int count_fastFood, count_can, count_flour;

    SeletFood seletFood;

    public void Click_Toggle()
    {
        // Flour is tested before can, and can before fastfood. With every toggle off, default
        // gives none, the enum's zero value.
        seletFood = toggle_flour.IsOn ? SeletFood.flour : toggle_can.IsOn ? SeletFood.can : toggle_fastfood.IsOn ? SeletFood.fastfood : default;
        if (seletFood != SeletFood.none) AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        ShowTakeButton();
    }

    public void Click_RecieveButton()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_equip_normal);
        if (seletFood == SeletFood.flour) Dispense(obj_flour, toggle_flour, ref count_flour);
        else if (seletFood == SeletFood.can) Dispense(obj_can, toggle_can, ref count_can);
        else if (seletFood == SeletFood.fastfood) Dispense(obj_fastfood, toggle_fastfood, ref count_fastFood);
        OneShot.ShowAndPlay(obj_screenBlock.Get<Animator>());
        // Tested after Dispense, so the portion just taken counts: stocks of 0, 1 and 0 become all
        // zero when the can is taken, and the screen breaks on that same press.
        if (EpisodeCtrl.instance.myEpisodeNum == BreakdownEpisode && count_fastFood + count_can + count_flour == 0) BreakDown();
    }

    protected override void OnFirstFrame()
    {
        ShowStock();
        ShowTakeButton();
    }

    protected override void OnEnable()
    {
        Offer(toggle_flour, obj_flour, count_flour, FlourItem, BatterItem);
        Offer(toggle_can, obj_can, count_can, CanItem);
        Offer(toggle_fastfood, obj_fastfood, count_fastFood, RationItem, HotRationItem);
    }

    /// <summary>
    /// A food can be chosen only while stock is left, its portion is no longer shown in the tray
    /// and none of the heldAs items is in the inventory. With two cans in stock but item 10 still
    /// held, the can toggle stays disabled.
    /// </summary>
    static void Offer(Toggle choice, SceneObject inTray, int stock, params int[] heldAs) =>
        choice.Interactable = stock > 0 && !inTray.IsShown && !heldAs.Any(InventoryCtrl.instance.list_myItems.Contains);

    /// <summary>
    /// The counter comes by ref so that the decrement reaches the field itself; a copy would leave
    /// the stock unchanged.
    /// </summary>
    void Dispense(SceneObject inTray, Toggle choice, ref int stock)
    {
        // A choice whose toggle stayed on past its last portion must not give one more.
        if (stock <= 0) return;
        inTray.Show();
        // Nothing here enables the toggle again until the next OnEnable has looked at the tray and
        // the inventory, which keeps it to one portion of a food at a time.
        choice.IsOn = choice.Interactable = false;
        stock--;
        ShowStock();
    }

    void ShowStock() => (tmp_fastFood.Text, tmp_can.Text, tmp_flour.Text) = ($"X{count_fastFood}", $"X{count_can}", $"X{count_flour}");

    void ShowTakeButton()
    {
        button_recive.Interactable = seletFood != SeletFood.none;
        button_recive.Object.Get<CanvasGroup>().Alpha = button_recive.Interactable ? 1 : DisabledAlpha;
    }

    void BreakDown()
    {
        AudioCtrl.instance.Play_Custom(Custom_Data.ep5_cctv_noise, false);
        OneShot.ShowAndPlay(obj_screenEffect.Get<Animator>());
        mode_supply.Hide();
        mode_locker.Show();
        SearchButton.Forbid(this);
        Outcome.Fire(state_emptyEvent, showCusor: true);
    }
}
