/*
 * Steps through twelve languages with two arrows, keeping the slot on show in selectIndex and the
 * language in force in myIndex. The change button works only while the two differ. A yes in its
 * popup stores the chosen language and loads the reset scene.
 */
namespace Coldbloom.Game.Meta;

/// <summary>The language selector of the settings tab.</summary>
public sealed class UI_Menu_Language : Component
{
    /// <summary>
    /// The order pairs each language with the name at the same index in str_languages, so the two
    /// must be changed together.
    /// </summary>
    static readonly GameLanguage[] Slots =
    [
        GameLanguage.English, GameLanguage.Korean, GameLanguage.Japanese, GameLanguage.ChineseSimplified,
        GameLanguage.ChineseTraditional, GameLanguage.Indonesian, GameLanguage.Vietnamese, GameLanguage.Thai,
        GameLanguage.German, GameLanguage.Spanish, GameLanguage.French, GameLanguage.Russian,
    ];

    public required string[] str_languages;
    public required Label tmp_language;
    public required CanvasGroup canvasGroup_changeButton;
    int myIndex, selectIndex;

    protected override void OnFirstFrame()
    {
        myIndex = Array.IndexOf(Slots, JsonData.instance.myGameLanguage);
        Select(myIndex);
    }

    public void Click_Left() => Turn(-1);

    public void Click_Right() => Turn(1);

    public void Click_ChangeLanguage()
    {
        var question = str_languages[selectIndex] + "\n" + JsonData.UIText("ui_changeLang");
        PopupWindow.instance.Show_Popup_YESNO(PopupWindow.Simbol.Confirm, question, DoChangeLanguage);
    }

    void DoChangeLanguage()
    {
        JsonData.instance.myGameLanguage = Slots[selectIndex];
        Log.Info($"The language changes to {Slots[selectIndex]}.");
        FreeGoldCtrl.instance.Save_MyServicesData();

        // The loading screen closes the menu, and the settings panel saves the new language as it goes.
        LoadingCtrl.instance.LoadScene(LoadingSceneType.Reset);
    }

    void Turn(int step)
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        // Adding the length before the remainder keeps a step left in range: from slot 0 it gives
        // (0 - 1 + 12) % 12 = 11, and a step right from 11 gives 12 + 12 = 24, which wraps to 0.
        Select((selectIndex + step + Slots.Length) % Slots.Length);
    }

    void Select(int slot)
    {
        selectIndex = slot;
        tmp_language.Text = str_languages[slot];
        canvasGroup_changeButton.Interactable = slot != myIndex;
        canvasGroup_changeButton.Alpha = slot != myIndex ? 1 : 0.5f;
    }
}
