/*
 * Switches one label between the computer's texts, with the menu and the reading view taking turns
 * on the screen. The texts are put together once, on the first frame, and the second page of the
 * document gets the locker's digits at its end. Mail and alert go through Read, while the document
 * goes through ShowPage, which also places the page dot.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The computer's reading screen: a mail, an alert and a document of two pages, the last ending in the poison locker's code.</summary>
public sealed class Puzzle_Monitor_Pase1 : Component
{
    public required SceneObject obj_menu, obj_returnButton, obj_pageControl;
    public required SceneObject dot1, dot2, dotActive;
    public required Label tmp_message;
    public required Puzzle_PoisonLocker poisonLocker;
    public int documentPageNum = 1;
    public string message_document1 = "", message_document2 = "", message_mail = "", message_alert = "";

    public void Click_Mail() => Read(message_mail);

    public void Click_Alert() => Read(message_alert);

    /// <summary>
    /// Opens at documentPageNum, which Button_Return leaves alone, so the document comes back at
    /// the page last read.
    /// </summary>
    public void Click_Document()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        ShowPage();
        obj_pageControl.Show();
        obj_menu.Hide();
    }

    public void Button_Page()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        // With two pages, one button serves both directions: 1 becomes 2, and 2 becomes 1.
        documentPageNum = documentPageNum == 1 ? 2 : 1;
        ShowPage();
    }

    public void Button_Return()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        obj_menu.Show();
        tmp_message.Object.Hide();
        obj_returnButton.Hide();
        obj_pageControl.Hide();
    }

    protected override void OnFirstFrame()
    {
        // The digits are copied into the text below, so they must exist by now. The locker makes
        // the same length check, so it keeps a code drawn here instead of replacing it with one
        // that the document does not show.
        if (poisonLocker.arr_answerNum.Length == 0) poisonLocker.Create_AnswerNum();
        var text = JsonData.instance.dic_UITextData;
        message_document1 = text["puzzle_ep1_document1"];
        // The digits are joined without separators on a line of their own: 3, 0, 7, 1 reads 3071.
        message_document2 = text["puzzle_ep1_document2"] + "\n" + string.Concat(poisonLocker.arr_answerNum);
        message_mail = text["puzzle_ep1_mail"];
        message_alert = text["puzzle_ep1_alert"];
        obj_menu.Show();
        tmp_message.Object.Hide();
        obj_returnButton.Hide();
        obj_pageControl.Hide();
    }

    void Read(string message)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_light);
        tmp_message.Text = message;
        tmp_message.Object.Show();
        obj_returnButton.Show();
        obj_menu.Hide();
    }

    void ShowPage()
    {
        tmp_message.Text = documentPageNum == 1 ? message_document1 : message_document2;
        dotActive.AnchoredPosition = (documentPageNum == 1 ? dot1 : dot2).AnchoredPosition;
        tmp_message.Object.Show();
        obj_returnButton.Show();
    }
}
