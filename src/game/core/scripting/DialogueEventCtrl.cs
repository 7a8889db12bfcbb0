/*
 * Shows a dialogue line by line. Talk_Start loads the lines and makes the first click itself; each
 * click then completes a line still being revealed, moves on through ContinueDialogue, or closes
 * through Talk_End once the list is empty. OnFrame watches the reveal and shows the touch icon
 * when it finishes.
 */
namespace Coldbloom.Game.Core;

/// <summary>A dialogue that the player pages through. One that starts while another is open takes its turn after it.</summary>
public sealed class DialogueEventCtrl : DialogueDisplay
{
    /// <summary>From the last character to the touch icon, in ems.</summary>
    const float IconGap = 0.9f;

    public required TextReveal dialogueTypeWriter;
    public required Label myText;
    public required SceneObject obj_group, touchIcon;
    public required Animator anim_touchIcon;
    public bool isTalk;

    readonly Queue<string> waiting = new();
    List<DialogueEventData> dialogueList = [];
    DialogueEventData? lastData;
    int myCount;
    bool isPageComplete;

    public static DialogueEventCtrl instance => Instance.Of<DialogueEventCtrl>();

    protected override void OnFirstFrame()
    {
        Instance.Claim(this);
        myText.Font = LanguageFont;
    }

    protected override void OnFrame()
    {
        // Goes on just when isPageComplete disagrees with the reveal, so the icon changes once per
        // transition and its animation is not restarted on each frame.
        if (!isTalk || isPageComplete == (dialogueTypeWriter.State == RevealState.Finished)) return;
        isPageComplete = !isPageComplete;
        if (isPageComplete) ShowTouchIcon();
        else touchIcon.Hide();
    }

    public void Talk_Start(string id)
    {
        if (isTalk)
        {
            waiting.Enqueue(id);
            return;
        }
        isTalk = true;
        obj_group.Show();
        touchIcon.Hide();
        // A copy, because ContinueDialogue clears the list and the table must keep its lines. An
        // unknown id gives an empty list, which sends the click below to Talk_End.
        dialogueList = [.. PlayData.instance.dic_dialogueEvent.GetValueOrDefault(id, [])];
        OnDialogue_Clicked();
    }

    public void OnDialogue_Clicked()
    {
        if (dialogueTypeWriter.IsRevealing) dialogueTypeWriter.Finish();
        else if (dialogueList.Count == 0) Talk_End();
        else ContinueDialogue();
    }

    public void ContinueDialogue()
    {
        // Needs a list that is not empty. With three lines myCount becomes 1, 2, 3; at 3 the list
        // is cleared, so the next click closes the dialogue.
        var line = dialogueList[myCount++];
        if (myCount < dialogueList.Count)
        {
            PlayCue(line);
        }
        else
        {
            // The last line's music waits for the dialogue to close.
            lastData = line;
            dialogueList.Clear();
        }
        myText.Colour = line.shake switch { "red" => Colour.Red, "cyan" => Colour.Cyan, _ => Colour.White };
        isPageComplete = false;
        touchIcon.Hide();
        dialogueTypeWriter.Begin(line.text);
    }

    public void Talk_End()
    {
        PlayCue(lastData);
        dialogueTypeWriter.SetIdle();
        obj_group.Hide();
        touchIcon.Hide();
        (lastData, myText.Text, myCount, isTalk) = (null, "", 0, false);
        // Comes after the reset, since Talk_Start would put the id back in the queue while isTalk
        // is true.
        if (waiting.TryDequeue(out var next)) Talk_Start(next);
    }

    public void ShowTouchIcon()
    {
        if (myText.Overflows)
        {
            Log.Error("Out of text bound");
            return;
        }
        // The gap grows with the text: at size 40 it is 36 units.
        touchIcon.WorldPosition = myText.Object.ToWorld(myText.EndOfText + new Vector2(IconGap * myText.Size, 0));
        touchIcon.Show();
        anim_touchIcon.Play();
    }

    /// <summary>
    /// The sfx text must name a BGM_Data value, or Enum.Parse throws; null or empty leaves the
    /// music as it is.
    /// </summary>
    static void PlayCue(DialogueEventData? line)
    {
        if (!string.IsNullOrEmpty(line?.sfx)) AudioCtrl.instance.Play_BGM(Enum.Parse<BGM_Data>(line.sfx));
    }
}
