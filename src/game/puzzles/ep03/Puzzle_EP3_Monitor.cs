namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The control room's computer. Its journal gives a digit on each page and its virus alert flashes an error code; added place by
/// place, the two make the code of <see cref="Puzzle_EP3_Locker"/>. Three screens fire a script the first time they are reached.
/// </summary>
public sealed class Puzzle_EP3_Monitor : Component
{
    const int Pages = 4, ErrorFlips = 10;
    const float PageFourDelay = 0.5f, FlipEvery = 0.1f;
    static readonly string[] PageLetters = ["D", "A", "R", "K"];

    public required Puzzle_EP3_Locker puzzle_locker;
    public required SceneObject obj_menu, obj_alert, obj_journal;
    public required Label tmp_journalPage, tmp_journalContents, tmp_alertMassage;
    public required MyState state_event_page4, state_event_virus, state_event_error;
    public string str_password = "";
    string str_page1 = "", str_page2 = "", str_page3 = "", str_page4 = "", str_alertMessage = "", str_errorCode = "";
    int myPage_journal = 1;
    bool isEventDone_page4, isEventDone_virus, isEventDone_error;

    /// <summary>The lock's code: the journal's number plus the error code's, which no place carries past 9.</summary>
    public static string CodeOf(string journal, string error) => $"{int.Parse(journal) + int.Parse(error)}";

    public void Click_Journal()
    {
        Press();
        obj_menu.Hide();
        obj_journal.Show();
        ShowPage();
    }

    public void Click_Alert()
    {
        Press();
        obj_menu.Hide();
        obj_alert.Show();
        if (isEventDone_virus) return;
        isEventDone_virus = true;
        RunToEnd(Warn(state_event_virus));
    }

    public void Click_ReturnMenu()
    {
        Press();
        obj_menu.Show();
        obj_alert.Hide();
        obj_journal.Hide();
    }

    public void Click_JournalPage_Right() => TurnTo(myPage_journal % Pages + 1);

    public void Click_JournalPage_Left() => TurnTo((myPage_journal + Pages - 2) % Pages + 1);

    public void Click_StopVirus()
    {
        Press();
        RunToEnd(ShowErrorCode());
    }

    /// <summary>Draws the journal's number and the error code once, and hands their sum to the lock.</summary>
    public void Set_Password()
    {
        if (str_password != "") return;
        var journal = 0;
        for (var place = 1; place <= 1000; place *= 10) journal += place * Chance.Range(1, 8);
        var error = string.Concat(Enumerable.Range(0, Pages).Select(_ => Chance.Range(0, 3)));
        var digits = $"{journal}";
        string Page(int page) => JsonData.UIText($"puzzle_ep3_jounal_page{page}") + $"\n{PageLetters[page - 1]}({digits[page - 1]})";
        (str_page1, str_page2, str_page3, str_page4) = (Page(1), Page(2), Page(3), Page(4));
        tmp_alertMassage.Text = str_alertMessage = JsonData.UIText("puzzle_ep3_alert");
        str_errorCode = "Error Code " + error;
        ShowPage();
        puzzle_locker.str_password = str_password = CodeOf(digits, error);
    }

    protected override void OnFirstFrame() => Set_Password();

    static void Press() => AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);

    void TurnTo(int page)
    {
        Press();
        myPage_journal = page;
        ShowPage();
    }

    void ShowPage()
    {
        tmp_journalPage.Text = $"{myPage_journal}/{Pages}";
        tmp_journalContents.Text = myPage_journal switch { 1 => str_page1, 2 => str_page2, 3 => str_page3, _ => str_page4 };
        if (myPage_journal != Pages || isEventDone_page4 || !obj_journal.IsActive) return;
        isEventDone_page4 = true;
        RunToEnd(PageFour());
    }

    // Closing the computer within the delay must not lose the script, so it runs to its end.
    IEnumerable<Wait> PageFour()
    {
        yield return Wait.Seconds(PageFourDelay);
        Outcome.Fire(state_event_page4, showCusor: true);
    }

    static IEnumerable<Wait> Warn(MyState then)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_warning);
        yield return Wait.For(CameraLut.instance.WarningEffect());
        Outcome.Fire(then, showCusor: true);
    }

    IEnumerable<Wait> ShowErrorCode()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_normal);
        Manager_UI.instance.BlockTouch(true);
        tmp_alertMassage.Text = str_errorCode;
        yield return Blink.Toggle(tmp_alertMassage.Object, times: ErrorFlips, every: FlipEvery);
        tmp_alertMassage.Text = str_alertMessage;
        Manager_UI.instance.BlockTouch(false);
        if (isEventDone_error) yield break;
        isEventDone_error = true;
        yield return Wait.For(Warn(state_event_error));
    }
}
