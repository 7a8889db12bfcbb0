/*
 * Runs the terminal as a small state machine that OnFrame drives by polling scene objects: power
 * leads from Off to Empty, and the card's presence switches between Empty and Equip_Level_3.
 * Click_Button gathers keys only in Equip_Level_3 and, at the fifth, starts Clear or Refuse.
 * Refuse empties the entry for another try, while Clear enters a state that OnFrame has no way out
 * of.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The card terminal. Once it has power and holds the level-3 card it takes a five-key password; the right one upgrades the card
/// through its script.
/// </summary>
public sealed class Puzzle_SecurityDevice : Component
{
    public enum State { Off, Empty, Equip_Level_3, Clear }

    const int PuzzleId = 8, PasswordLength = 5;

    public required MyState myState_clearEvent;
    // Covers the keys, and takes their touches, while no card is in and once the card is upgraded.
    public required SceneObject obj_blockNumber;
    public required SceneObject obj_equip_power;
    public required SceneObject obj_equip_level_3;
    public required SceneObject obj_puzzle;
    public required Label text_alert;
    // Carries the clips "anim_textAlert" and "anim_textSuccess".
    public required Label text_password;
    public required string myAnswer;
    /// <summary>
    /// Counts presses, not characters: a key appends its whole string, so myAnswer must equal five
    /// keys' strings joined in order.
    /// </summary>
    int passwordCount;
    string str_password = "";
    Colour color_textDefalut;
    Animator? anim;
    bool isPuzzle;

    public State myState { get; private set; }

    public void Click_Button(string str)
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        // The count stays at five while a refusal plays, so further keys only click until
        // ClearEntry sets it back to zero.
        if (myState != State.Equip_Level_3 || passwordCount == PasswordLength) return;
        passwordCount++;
        str_password += str;
        text_password.Text = str_password;
        if (passwordCount < PasswordLength) return;
        if (str_password == myAnswer)
        {
            Log.Info("Card terminal: password accepted");
            RunToEnd(Clear());
        }
        else
        {
            Log.Info("Card terminal: password refused");
            RunToEnd(Refuse());
        }
    }

    protected override void OnFirstFrame()
    {
        // Kept before any refusal tints the label red, so that Refuse can put the scene's own
        // colour back.
        color_textDefalut = text_password.Colour;
        anim = text_password.Object.Get<Animator>();
    }

    protected override void OnFrame()
    {
        if (!isPuzzle && obj_puzzle.IsActive)
        {
            isPuzzle = true;
            SearchButton.Forbid(this);
        }
        switch (myState)
        {
            case State.Off when obj_equip_power.IsActive:
                EnterEmpty();
                break;
            case State.Empty when obj_equip_level_3.IsActive:
                EnterEquipped();
                break;
            case State.Equip_Level_3 when !obj_equip_level_3.IsActive:
                EnterEmpty();
                break;
        }
    }

    void EnterEmpty()
    {
        myState = State.Empty;
        obj_blockNumber.Show();
        text_alert.Text = JsonData.UIText("puzzle_ep2_insertCard");
        ClearEntry();
    }

    void EnterEquipped()
    {
        myState = State.Equip_Level_3;
        obj_blockNumber.Hide();
        text_alert.Text = JsonData.UIText("puzzle_ep2_inputPassword");
        // The entry itself is already empty here, because Empty is the only state that leads here
        // and EnterEmpty clears it.
        text_password.Text = "";
    }

    void ClearEntry()
    {
        (str_password, passwordCount) = ("", 0);
        text_password.Text = "";
    }

    IEnumerable<Wait> Refuse()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_failed_light);
        Manager_UI.instance.BlockTouch(true);
        text_password.Colour = Colour.Red;
        anim!.Play("anim_textAlert");
        yield return anim.Finished;
        text_password.Colour = color_textDefalut;
        ClearEntry();
        Manager_UI.instance.BlockTouch(false);
    }

    IEnumerable<Wait> Clear()
    {
        AudioCtrl.instance.Play_EFFECT(EFFECT_Data.effect_puzzleClear);
        // Set before the outcome is queued and before the first wait: from now on, OnFrame ignores
        // the card's object, so its disappearance can't send the terminal back to Empty and wipe
        // the success text.
        myState = State.Clear;
        Manager_UI.instance.BlockTouch(true);
        obj_blockNumber.Show();
        Outcome.Queue(myState_clearEvent);
        text_alert.Text = JsonData.UIText("puzzle_ep2_upgradeComplete");
        anim!.Play("anim_textSuccess");
        yield return anim.Finished;
        Manager_UI.instance.BlockTouch(false);
        SearchButton.Allow(this);
        UI_Menu_Achivement.instance.Check_PuzzleComplete(PuzzleId);
    }
}
