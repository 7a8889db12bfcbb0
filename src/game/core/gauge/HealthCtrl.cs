/*
 * OnFrame first checks whether a panel, a cut-scene or isTimePause holds the gauge, then drains
 * timeLeft or ends the game, and last raises the alerts at half, a quarter and a tenth of maxTime
 * and at 20 seconds. Items and other callers add time or switch warnings, and the warnings change
 * the rate of the drain. Each alert flag remembers that its threshold has fired, and Alert_Reset
 * clears it once the time is back above. isTimePause is shared with the use of items, which sets
 * it during the flight to the gauge.
 */
namespace Coldbloom.Game.Core;

/// <summary>The exploration-time gauge: it drains during play, faster under warnings, and ends the game at zero.</summary>
public sealed partial class HealthCtrl : Component
{
    const float BothWarningsRate = 2, TemperatureRate = 2.25f, GasRate = 2, LastSeconds = 20;
    const int ShelterEpisode = 5;

    public required AlertScreen alertScreen;
    public required Image img_gage, img_mask_warning, img_mask_icon;
    public required Label tmp_timeCount;
    public required SceneObject simbol_filter, simbol_temper, simbol_mask;
    public required float maxTime;
    public float timeLeft;
    public bool isWarning_filter, isWarning_temper, isWarning_mask;
    public bool isTimePause;
    public int fixCount_filter, fixCount_temper;
    public bool isEp5Mission2_complete;
    public bool alert_lv1, alert_lv2, alert_lv3, alert_lv4;

    /// <summary>
    /// No first reading gives -1, so the first drain writes the label.
    /// </summary>
    int shownPercent = -1;

    public static HealthCtrl instance => Instance.Of<HealthCtrl>();

    static int Episode => EpisodeCtrl.instance.myEpisodeNum;

    /// <summary>
    /// Temperature alone gives 2.25, and together with the filter 2; the filter alone leaves 1. Gas
    /// doubles the result, so temperature with gas takes 4.5 seconds a second.
    /// </summary>
    float DrainRate => (!isWarning_temper ? 1 : isWarning_filter ? BothWarningsRate : TemperatureRate) * (isWarning_mask ? GasRate : 1);

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame()
    {
        timeLeft = maxTime;
        Load_HealthItemData();
    }

    protected override void OnFrame()
    {
        var ui = Manager_UI.instance;
        if (ui.isOpen_pauseMenu || ui.isOpen_mission || ui.isOpen_Guide || ui.isOpen_inventory) return;

        // The clear screen stops the gauge for good, even one that opens while the play buttons are away.
        isTimePause |= ui.isOpen_clear;

        // Nothing can be eaten while a cut-scene has taken the play buttons away, so it must not cost the player her time.
        if (!PlayUI.instance.canvsGroup_playButtonGroup.Object.IsShown || isTimePause) return;

        // The frame that brings the time to zero only drains. The next one runs out and sets the
        // pause, which keeps the game over from being shown again.
        if (timeLeft > 0) Drain();
        else RunOut();
        if (Crosses(ref alert_lv1, maxTime / 2)) alertScreen.Do_Alert(2);
        if (Crosses(ref alert_lv2, maxTime / 4)) alertScreen.Do_Alert(2);
        if (Crosses(ref alert_lv3, maxTime / 10)) alertScreen.Do_Alert(3);
        // The pause is tested for the frame in which RunOut has just stopped the alerts. If food
        // takes the time from 25 to -5, the flag is set here but no loop starts.
        if (Crosses(ref alert_lv4, LastSeconds) && !isTimePause) alertScreen.Do_Alert_Loop();
    }

    /// <summary>
    /// A negative amount takes time away. The sum is capped at maxTime but not at zero; OnFrame
    /// deals with a time below it.
    /// </summary>
    public void AddTime(float addSecond)
    {
        Log.Info($"AddTime {addSecond}");
        timeLeft = Math.Min(maxTime, timeLeft + addSecond);
        Alert_Reset();
    }

    /// <summary>
    /// Lifts the pause as well, including the one that RunOut sets, so the gauge drains again.
    /// </summary>
    public void Charging_Health()
    {
        (isTimePause, timeLeft) = (false, maxTime);
        Alert_Reset();
    }

    public void SetWarning_Filter(bool isWarning) => SetFault(isWarning_filter = isWarning, simbol_filter, ref fixCount_filter);

    public void SetWaning_Temperature(bool isWarning) => SetFault(isWarning_temper = isWarning, simbol_temper, ref fixCount_temper);

    /// <summary>Switches the gas warning. It ends only by putting the mask on.</summary>
    public void SetWarning_Mask(bool isWarning)
    {
        isWarning_mask = isWarning;
        alertScreen.obj_maksAlert.SetActive(isWarning);
        if (isWarning)
        {
            simbol_mask.Show();
            return;
        }
        // The symbol is not hidden here: it stays, still and white, once the mask is on.
        simbol_mask.Get<Animator>().Stop();
        img_mask_warning.Object.Hide();
        img_mask_icon.Colour = Colour.White;
        ScreenCtrl.instance.Equip_GasMask(true);
    }

    /// <summary>
    /// Switching a warning off counts as a fix. In the shelter episode, event 1 is raised once,
    /// when both the filter and the temperature have been fixed at least once.
    /// </summary>
    void SetFault(bool isWarning, SceneObject symbol, ref int fixCount)
    {
        symbol.SetActive(isWarning);
        if (!isWarning)
        {
            fixCount++;
        }
        else if (!CameraLut.instance.isFade)
        {
            // Sound and flash are left out while CameraLut is busy, since a second blend would
            // write the same amount.
            AudioCtrl.instance.Play_SFX(SFX_Data.sfx_warning);
            RunToEnd(CameraLut.instance.WarningEffect());
        }
        if (Episode != ShelterEpisode || isEp5Mission2_complete || fixCount_filter == 0 || fixCount_temper == 0) return;
        isEp5Mission2_complete = true;
        EpisodeCustomEvent.instance.DoEVent(1);
    }

    void Drain()
    {
        timeLeft -= Time.Delta * DrainRate;
        img_gage.FillAmount = timeLeft / maxTime;
        // Halves round up: 75 of 600 seconds is 12.5 percent and shows as 13. The text is set only
        // when the whole number changes.
        var percent = (int)MathF.Round(img_gage.FillAmount * 100, MidpointRounding.AwayFromZero);
        if (percent != shownPercent) tmp_timeCount.Text = $"{shownPercent = percent:N0}";
    }

    void RunOut()
    {
        isTimePause = true;
        UI_GameOverCtrl.instance.Show_GameOver();
        alertScreen.Stop_Alert();
    }

    bool Crosses(ref bool hasFired, float threshold)
    {
        if (hasFired || timeLeft >= threshold) return false;
        return hasFired = true;
    }

    void Alert_Reset()
    {
        alertScreen.Stop_Alert();
        // A flag stays set only while the time is still under its threshold. With a maxTime of
        // 600, going from 100 to 244 keeps the half alert spent but lets the quarter alert fire
        // again.
        alert_lv1 &= timeLeft < maxTime / 2;
        alert_lv2 &= timeLeft < maxTime / 4;
        alert_lv3 &= timeLeft < maxTime / 10;
        alert_lv4 &= timeLeft < LastSeconds;
    }
}
