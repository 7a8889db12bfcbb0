namespace Coldbloom.Game.Core;

/// <summary>A single line that shows for a moment and needs no answer.</summary>
public sealed class DialogueNormalCtrl : DialogueDisplay
{
    public required Label text_dialogue;
    public required Animator anim_text;

    public static DialogueNormalCtrl instance => Instance.Of<DialogueNormalCtrl>();

    protected override void OnFirstFrame()
    {
        Instance.Claim(this);
        text_dialogue.Font = LanguageFont;
    }

    public void Show_Dialogue_Normal(string str)
    {
        text_dialogue.Text = str;
        anim_text.Play();
    }
}
