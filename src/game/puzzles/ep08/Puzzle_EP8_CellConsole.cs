namespace Coldbloom.Game.Puzzles;

/// <summary>
/// A charging console with two faces: a screen that charges what the scene puts in its slot, and a cover held by four screws
/// that is ready to open once every screw is back at home.
/// </summary>
public sealed class Puzzle_EP8_CellConsole : Component
{
    const int ScrewPositions = 4, StartingPosition = 2;
    const float ChargeSeconds = 2, EmptyGauge = 0.08f;

    /// <summary>Turned about their own middles.</summary>
    public required SceneObject[] screws;
    public required SceneObject obj_coverDont, obj_coverReady;
    public required SceneObject obj_screen, obj_console;
    public required Image img_charge;
    public required Label tmp_message;

    /// <summary>The scene shows a discharged one when an item goes into the slot, and hides a charged one when it is taken.</summary>
    public required SceneObject state_bettery_disCharge, state_battery_charge, state_bag_discharge, state_bag_charge;
    int[] screwsNum = [];
    bool isCharging_battery, isCharging_bag;

    public bool IsCoverReady => Array.TrueForAll(screwsNum, position => position == 0);

    public void Click_Screw(int order)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_heavy);
        screwsNum[order] = (screwsNum[order] + 1) % ScrewPositions;
        screws[order].Angle -= QuarterTurn.Degrees;
        obj_coverDont.SetActive(!IsCoverReady);
        obj_coverReady.SetActive(IsCoverReady);
    }

    public void Click_Down() => ShowFace(screen: false);

    public void Click_Up() => ShowFace(screen: true);

    public void Click_Charge()
    {
        if (isCharging_battery || isCharging_bag) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        if (state_bettery_disCharge.IsShown || state_bag_discharge.IsShown) RunToEnd(Charge());
        else RunToEnd(EmptySlot());
    }

    protected override void OnFirstFrame()
    {
        screwsNum = [.. screws.Select(_ => StartingPosition)];
        foreach (var screw in screws) screw.Angle -= StartingPosition * QuarterTurn.Degrees;
    }

    protected override void OnFrame()
    {
        if (isCharging_battery && !state_battery_charge.IsShown) isCharging_battery = ResetScreen();
        if (isCharging_bag && !state_bag_charge.IsShown) isCharging_bag = ResetScreen();
    }

    void ShowFace(bool screen)
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        obj_screen.SetActive(screen);
        obj_console.SetActive(!screen);
    }

    /// <summary>Runs to its end even if the view is closed, so that the charged item and the silence are never lost.</summary>
    IEnumerable<Wait> Charge()
    {
        AudioCtrl.instance.Play_Custom(Custom_Data.ep8_charge, isLoop: true);
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.Over(ChargeSeconds, share => img_charge.FillAmount = EmptyGauge + (1 - EmptyGauge) * share);
        if (state_bettery_disCharge.IsShown)
        {
            state_bettery_disCharge.Hide();
            state_battery_charge.Show();
            isCharging_battery = true;
        }
        else
        {
            state_bag_discharge.Hide();
            state_bag_charge.Show();
            isCharging_bag = true;
        }
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_scifi_power_on);
        AudioCtrl.instance.Stop_Custom();
        ShowMessage("puzzle_ep8_completeCharge", Colour.White.WithAlpha(0.5f));
        tmp_message.Object.Show();
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> EmptySlot()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_error);
        Manager_UI.instance.BlockTouch(true);
        ShowMessage("puzzle_ep8_emptySlot", Colour.Red);
        yield return Blink.Toggle(tmp_message.Object, times: 6, every: 0.2f);
        Manager_UI.instance.BlockTouch(false);
    }

    void ShowMessage(string key, Colour colour)
    {
        tmp_message.Colour = colour;
        tmp_message.Text = JsonData.instance.dic_UITextData[key];
    }

    bool ResetScreen()
    {
        tmp_message.Object.Hide();
        img_charge.FillAmount = EmptyGauge;
        return false;
    }
}
