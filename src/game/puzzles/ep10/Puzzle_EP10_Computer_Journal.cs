/*
 * Pages through the journal with two buttons, both of which go through Turn to ShowPage. ShowPage
 * alone sets the current page, its text, the buttons and the last page's extras, so a page change
 * must go through it. The first arrival at page 8 runs the emergency's event and shows its panel,
 * which the message button and then the done button carry to its end.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>Eight pages of a journal; the last is empty, and reaching it the first time raises an emergency.</summary>
public sealed class Puzzle_EP10_Computer_Journal : Component
{
    public const int Pages = 8;
    const int Written = 7;

    public required MyState state_emergency, state_emergencyDone;
    public required Label tmp_summary, tmp_pageNum;
    public required Button button_left, button_right;
    // Shown on the last page only.
    public required SceneObject obj_secretButton;
    public required SceneObject obj_emergencyRoot, obj_emergencyButton_message, obj_emergencyButton_done, obj_emergencySummary;
    public string[] pages = new string[Pages];
    /// <summary>
    /// Counted from 1, as shown to the player, so page 3 reads pages[2].
    /// </summary>
    public int myPage = 1;
    /// <summary>
    /// Set as the emergency is raised, not when it is dismissed, so leaving page 8 and coming back
    /// does not raise it again.
    /// </summary>
    public bool emergencyEventDone;

    public void Click_Next() => Turn(+1);

    public void Click_Previus() => Turn(-1);

    public void Click_EmergencyMessage()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        obj_emergencyButton_message.Hide();
        obj_emergencySummary.Show();
        obj_emergencyButton_done.Show();
    }

    public void Click_EmergencyDone()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        obj_emergencyRoot.Hide();
        SearchCtrl_Popup.instance.DoEvent(state_emergencyDone, Vector2.Zero, true);
    }

    protected override void OnFirstFrame()
    {
        // The text keys end in 1 to 7 while the array runs from 0 to 6; the eighth entry is left
        // empty below.
        for (var page = 0; page < Written; page++) pages[page] = JsonData.instance.dic_UITextData[$"puzzle_ep10_record{page + 1}"];
        pages[Written] = "";
        ShowPage(1);
    }

    void Turn(int by)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        // The buttons are disabled at either end; a stray call stays within the journal.
        ShowPage(Math.Clamp(myPage + by, 1, Pages));
    }

    void ShowPage(int page)
    {
        myPage = page;
        tmp_summary.Text = pages[page - 1];
        tmp_pageNum.Text = $"{page} / {Pages}";
        var isLast = page == Pages;
        if (isLast && !emergencyEventDone)
        {
            SearchCtrl_Popup.instance.DoEvent(state_emergency, Vector2.Zero, true);
            obj_emergencyRoot.Show();
            emergencyEventDone = true;
        }
        button_right.Interactable = !isLast;
        obj_secretButton.SetActive(isLast);
        button_left.Interactable = page != 1;
    }
}
