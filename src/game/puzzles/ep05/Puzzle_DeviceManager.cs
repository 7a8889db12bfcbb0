/*
 * Polls two story conditions and the console's two repair flags each frame. Gas and the breakdown
 * each take effect once, and a repair starts its timer only after the breakdown. The timer lowers
 * its warning, waits, then puts the console back to its faulty state, which makes room for the
 * next repair.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>Keeps the gauge's warnings in step with the shelter's air and heat, and lets each repair wear out again.</summary>
public sealed class Puzzle_DeviceManager : Component
{
    public required Puzzle_EP5_ManagementDevice device;
    public required SceneObject obj_condition_environmet, obj_condition_gas;

    /// <summary>How many seconds a repair lasts.</summary>
    public required float filter_currentTime, temper_currentTime;

    bool isFilter_clean, isTemper_clean, isEnvironment, isGas;

    static HealthCtrl Gauge => HealthCtrl.instance;

    protected override void OnFrame()
    {
        // Gas comes first: if both conditions turn active in one frame, FailEnvironment still
        // raises the filter and temperature warnings that StartGas has just lowered.
        if (!isGas && obj_condition_gas.IsActive) StartGas();
        if (!isEnvironment && obj_condition_environmet.IsActive) FailEnvironment();
        if (!isEnvironment) return;
        if (!isFilter_clean && device.isEquip_cleanFilter) Run(FilterLife());
        if (!isTemper_clean && device.isClean_temper) Run(TemperatureLife());
    }

    void StartGas()
    {
        isGas = true;
        Gauge.SetWarning_Mask(true);
        Gauge.SetWarning_Filter(false);
        Gauge.SetWaning_Temperature(false);
    }

    void FailEnvironment()
    {
        isEnvironment = true;
        Gauge.SetWarning_Filter(true);
        Gauge.SetWaning_Temperature(true);
        device.FilterChange_Dirty();
        device.TemperChange_Warnning();
    }

    IEnumerable<Wait> FilterLife()
    {
        // Stays true while the timer runs; otherwise OnFrame would start another one each frame.
        isFilter_clean = true;
        Gauge.SetWarning_Filter(false);
        yield return Wait.Seconds(filter_currentTime);
        isFilter_clean = false;
        // Lowers isEquip_cleanFilter as well, so the next OnFrame does not take the worn filter
        // for a new repair.
        device.FilterChange_Dirty();
        Gauge.SetWarning_Filter(true);
    }

    IEnumerable<Wait> TemperatureLife()
    {
        isTemper_clean = true;
        Gauge.SetWaning_Temperature(false);
        yield return Wait.Seconds(temper_currentTime);
        isTemper_clean = false;
        device.TemperChange_Warnning();
        Gauge.SetWaning_Temperature(true);
    }
}
