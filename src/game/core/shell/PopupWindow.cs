/*
 * Shows a single message box as either a notice with an OK button or a yes/no question, optionally
 * with a price. The public Show methods store the callbacks and then call the private Show, which
 * sets up the symbol, text and buttons. A click runs its stored callback, and Close_Init then
 * hides the parts and forgets all callbacks.
 */
namespace Coldbloom.Game.Core;

/// <summary>The one modal message box. It closes after any button's action, and a new message replaces the one shown.</summary>
public sealed class PopupWindow : Component
{
    public enum Simbol { Confirm, Alert, Gold, Save, Heart, exploration, solution }

    public delegate void YesClickEvent();

    public delegate void NoClickEvent();

    public delegate void OkClickEvent();

    public required SceneObject obj_popup, button_ok, button_yes, button_no, obj_goldEffet, obj_confirmGold;
    public required Label tmp_contents, tmp_useConfirm, tmp_useGold;
    public required Image img_simbol;
    public required Sprite sp_confirm, sp_alert, sp_gold, sp_save, sp_heart, sp_exploration, sp_solution;
    /// <summary>
    /// Kept after display because Click_YES picks its sound from it.
    /// </summary>
    public Simbol simbolType;
    public bool isShow;

    /// <summary>
    /// Any of these may be null, in which case the button only closes the box.
    /// </summary>
    OkClickEvent? m_okclickEvnet;
    YesClickEvent? m_yesclickEvnet;
    NoClickEvent? m_noclickEvnet;

    public static PopupWindow instance => Instance.Of<PopupWindow>();

    public void Show_Popup_OK(Simbol simbol, string contents, OkClickEvent? okCallBack = null)
    {
        m_okclickEvnet = okCallBack;
        Show(simbol, contents, isQuestion: false);
    }

    /// <summary>
    /// Both callbacks are overwritten together, so a question without a no action can't inherit one
    /// from the question before it.
    /// </summary>
    public void Show_Popup_YESNO(Simbol simbol, string contents, YesClickEvent? yesCallBack, NoClickEvent? noCallBack = null)
    {
        (m_yesclickEvnet, m_noclickEvnet) = (yesCallBack, noCallBack);
        Show(simbol, contents, isQuestion: true);
    }

    /// <summary>A question with a price under it.</summary>
    public void Show_Popup_ConfirmUseAbility(
        Simbol simbol, string contents, string useGold, YesClickEvent? yesCallBack, NoClickEvent? noCallBack = null)
    {
        // The wording goes to tmp_useConfirm instead of the usual contents label. The price block
        // is switched on separately, since the shared Show leaves it alone; Close_Init hides it
        // again.
        Show_Popup_YESNO(simbol, "", yesCallBack, noCallBack);
        obj_confirmGold.Show();
        (tmp_useConfirm.Text, tmp_useGold.Text) = (contents, useGold);
    }

    /// <summary>
    /// Yes leads to the shop, while no has no callback and just closes the box.
    /// </summary>
    public void Show_Popup_GoldBuyAlret() => Show_Popup_YESNO(Simbol.Alert, JsonData.UIText("ui_notEnoughGold"), MoveToShop);

    public void Click_OK()
    {
        m_okclickEvnet?.Invoke();
        Close_Init();
    }

    public void Click_YES()
    {
        m_yesclickEvnet?.Invoke();
        // The symbol tells which kind of purchase was confirmed: a solution or exploration
        // question gets its own sound, and the rest get the light button click.
        AudioCtrl.instance.Play_UI(simbolType switch
        {
            Simbol.solution => UI_Data.ui_solution,
            Simbol.exploration => UI_Data.ui_searchAbilty,
            _ => UI_Data.ui_button_light,
        });
        Log.Info("Click_YES");
        Close_Init();
    }

    public void Click_NO()
    {
        // Runs before Close_Init, which clears the callback.
        m_noclickEvnet?.Invoke();
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        Close_Init();
    }

    /// <summary>Closes the popup without running any action.</summary>
    public void Close_Init()
    {
        (m_okclickEvnet, m_yesclickEvnet, m_noclickEvnet) = (null, null, null);
        foreach (var part in new[] { button_ok, button_yes, button_no, obj_popup, obj_confirmGold }) part.Hide();
        isShow = false;
    }

    protected override void OnCreate() => Instance.Claim(this);

    /// <summary>
    /// Runs as a yes action, so the popup is still up when the shop opens and closes right after.
    /// In mid-episode, screen control is stopped first so that the room doesn't respond behind the
    /// shop.
    /// </summary>
    static void MoveToShop()
    {
        if (UI_MenuCtrl.IsMidEpisode) ScreenCtrl.instance.StopScreenControl(true);
        UI_MenuCtrl.instance.Show_Shop();
    }

    /// <summary>
    /// Exactly one button set is visible: OK for a notice, yes and no for a question.
    /// </summary>
    void Show(Simbol simbol, string contents, bool isQuestion)
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_popup);
        isShow = true;
        Set_Simbol(simbol);
        tmp_contents.Text = contents;
        button_ok.SetActive(!isQuestion);
        button_yes.SetActive(isQuestion);
        button_no.SetActive(isQuestion);
        obj_popup.Show();
    }

    void Set_Simbol(Simbol simbol)
    {
        simbolType = simbol;
        // The gold effect accompanies three symbols only; for instance, Heart switches it off.
        obj_goldEffet.SetActive(simbol is Simbol.Gold or Simbol.exploration or Simbol.solution);
        // Confirm has no case of its own and takes the default sprite.
        img_simbol.Sprite = simbol switch
        {
            Simbol.Alert => sp_alert,
            Simbol.Gold => sp_gold,
            Simbol.Save => sp_save,
            Simbol.Heart => sp_heart,
            Simbol.exploration => sp_exploration,
            Simbol.solution => sp_solution,
            _ => sp_confirm,
        };
    }
}
