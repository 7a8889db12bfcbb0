/*
 * Charges the free gold up to limit_chargeSecond and stores what is needed to carry on after an
 * absence. Load waits for the time check and reads the save before anything is decided; if the
 * clock does not match, the error takes the timer's place. During play CountTimer adds frame time
 * to my_chargeSecond, while after a pause or a restart ChargedByNow works out the charge from the
 * saved record. SetReady_FreeGold ends a charge, and Do_Counter starts the next from zero once the
 * gold has been paid.
 */
namespace Coldbloom.Game.Meta;

/// <summary>The timer of the free-gold button. It charges while the game is closed too, if the clock can be trusted.</summary>
public sealed class FreeGoldCtrl : Component
{
    public required SceneObject obj_timer, obj_gold, obj_error;
    public required Button button_freeGold;
    public required Image img_timer;
    public required Label tmp_timer;
    public required SceneObject[] obj_freeGoldNotices;
    public required int limit_chargeSecond;
    public float my_chargeSecond;
    public FreeGoldSaveData mySaveData = new();
    Routine? counting;
    /// <summary>
    /// b_pause limits Resume to a return that follows a noted pause. isLoaded keeps the blank
    /// starting record from being written over the save.
    /// </summary>
    bool b_pause, isLoaded;

    public static FreeGoldCtrl instance => Instance.Of<FreeGoldCtrl>();

    static SaveFile TimerFile => SaveFile.Named(JsonFileName.SaveData_FreeGold);

    /// <summary>
    /// The saved charge plus the seconds since it was saved: a timer of 100 saved 50 seconds ago
    /// gives 150. The floor of 0 covers a clock that now stands before the saved time.
    /// </summary>
    float ChargedByNow => Math.Max(0, (float)(App.Now - mySaveData.myExitTime).TotalSeconds + mySaveData.myTimer);

    protected override void OnCreate() => Instance.Claim(this);

    protected override void OnFirstFrame() => Run(Load());

    protected override void OnAppPause(bool pause)
    {
        if (!Manager_UI.instance.isTitleDone) return;
        if (pause) SaveIfCounting();
        else if (b_pause) Run(Resume());
        b_pause = pause;
    }

    protected override void OnAppQuit()
    {
        if (Manager_UI.instance.isTitleDone) SaveIfCounting();
    }

    public void Check_ChargeTime()
    {
        if (mySaveData.isFreeReady || ChargedByNow >= limit_chargeSecond) SetReady_FreeGold();
        else StartCounting(ChargedByNow);
    }

    public void SetReady_FreeGold()
    {
        ShowReady(true);
        mySaveData.isFreeReady = true;
        my_chargeSecond = 0;
        SetActive_FreeGoldNotice(true);
    }

    public void SetActive_FreeGoldNotice(bool active)
    {
        foreach (var notice in obj_freeGoldNotices) notice.SetActive(active);
    }

    public void Do_Counter()
    {
        ShowError(false);
        StartCounting(0);
        SetActive_FreeGoldNotice(false);
    }

    public void Save_ChargeTime()
    {
        if (!isLoaded) return;
        (mySaveData.myTimer, mySaveData.myExitTime) = (my_chargeSecond, App.Now);
        Save_MyServicesData();
        // Cutting the charge to whole seconds rounds the wait up: 200.7 charged of 600 gives 400,
        // not 399.3.
        NotificationCtrl.instance.ScheduleLocalNotification_FreeGold(limit_chargeSecond - (int)mySaveData.myTimer);
    }

    public void Save_MyServicesData()
    {
        if (isLoaded) TimerFile.Write(mySaveData);
    }

    IEnumerable<Wait> Load()
    {
        var clock = MyTimeCheck.instance;
        yield return Wait.Until(() => clock.isLoadTimeDone);
        // The fallback record is marked ready, so a player without a saved timer finds the gold
        // waiting.
        mySaveData = TimerFile.Load(() => new FreeGoldSaveData { isFreeReady = true, myExitTime = clock.checkServerTime });
        isLoaded = true;
        if (clock.isMatchTime) Check_ChargeTime();
        else Distrust();
    }

    IEnumerable<Wait> Resume()
    {
        yield return Wait.Until(() => isLoaded);
        // The clock is checked again on each return, since it may have been changed during the
        // absence.
        yield return Wait.For(MyTimeCheck.instance.CheckTime_ServerAndLoacal());
        Log.Info(MyTimeCheck.instance.isMatchTime ? "Same Time!!" : "Wrong Time!!");
        if (!MyTimeCheck.instance.isMatchTime)
        {
            Distrust();
            yield break;
        }

        var charged = ChargedByNow;
        if (charged >= limit_chargeSecond)
        {
            // Stopped first, so that the old count does not go on changing the timer behind a
            // ready button.
            counting?.Stop();
            SetReady_FreeGold();
            Save_MyServicesData();
            NotificationCtrl.instance.RemoveAllNotifications();
        }
        else
        {
            // Distrust leaves no count running, so after an error one has to be started. A count
            // that is still running only needs its charge moved forward, as it reads the field on
            // every frame.
            if (obj_error.IsShown) Check_ChargeTime();
            my_chargeSecond = charged;
        }
        ShowError(false);
    }

    void StartCounting(float charged)
    {
        // Two counts at once would both add frame time to the same field and charge twice as fast.
        counting?.Stop();
        counting = Run(CountTimer(charged));
    }

    IEnumerable<Wait> CountTimer(float remainSec)
    {
        NotificationCtrl.instance.RemoveAllNotifications();
        ShowReady(false);

        // Dated from the start of the count, so that a run which ends without saving neither loses its charge nor gains one.
        mySaveData = new() { myExitTime = App.Now.AddSeconds(-remainSec) };
        Save_MyServicesData();

        my_chargeSecond = remainSec;
        // The field is shared on purpose with Resume, which can move it forward between two
        // frames.
        while (my_chargeSecond <= limit_chargeSecond)
        {
            my_chargeSecond += Time.Delta;
            img_timer.FillAmount = my_chargeSecond / limit_chargeSecond;
            // With 125.4 seconds left this gives 125, shown as 02:05. The floor of 0 is for the
            // last step, which can pass the limit.
            var remaining = (int)Math.Max(0, limit_chargeSecond - my_chargeSecond);
            tmp_timer.Text = $"{remaining / 60:00}:{remaining % 60:00}";
            yield return Wait.Frame;
        }
        // Nothing is written here: the stored time and timer already add up to a full charge at
        // the next load.
        SetReady_FreeGold();
    }

    void SaveIfCounting()
    {
        // A ready gift has no charge to keep, and a time from a clock that does not match is not
        // recorded.
        if (!mySaveData.isFreeReady && MyTimeCheck.instance.isMatchTime) Save_ChargeTime();
    }

    void Distrust()
    {
        counting?.Stop();
        ShowReady(false);
        ShowError(true);
    }

    void ShowReady(bool ready)
    {
        obj_timer.SetActive(!ready);
        obj_gold.SetActive(ready);
        button_freeGold.Interactable = ready;
    }

    void ShowError(bool error)
    {
        obj_error.SetActive(error);
        tmp_timer.Object.SetActive(!error);
    }
}
