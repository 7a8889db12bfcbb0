namespace Coldbloom.Game.Puzzles;

/// <summary>
/// The radio that stays dead until a signal comes. Its ten channels each show a code picture, and four of them, drawn once
/// a run, spell the exit door's code: the door shows their frequencies.
/// </summary>
public sealed class Puzzle_EP6_Radio : Component
{
    public const int CodeLength = 4;

    /// <summary>The digit that each channel's picture shows. Channels 0 and 9 share a 3, and no channel shows a 5.</summary>
    static readonly int[] CodeTable = [3, 7, 1, 9, 4, 0, 6, 2, 8, 3];

    static readonly Colour Tuned = new(0, 1, 1, 1), NoSignal = new(1, 0, 0, 1);

    public required SceneObject obj_radioOn_signalOff, obj_radioOn_signalOn, obj_radio_off;
    public required SceneObject condition_signal;
    public required Image img_led, img_code;
    public required SceneObject obj_voiceBg, obj_powerLed;
    public required Label tmp_state;
    public required Sprite[] sp_frequency;
    public required float[] arr_frequency;

    public int[] arr_answer_num = [];
    public string[] arr_answer_Freauency = [];
    public bool isPower, isSignal;
    public int myChannel;

    public static int RanNumToCodeNum(int ranNum) => ranNum is >= 0 and < 10 ? CodeTable[ranNum] : 0;

    /// <summary>Draws the four channels of the code, which may repeat.</summary>
    public void SetAnswer()
    {
        var channels = Enumerable.Range(0, CodeLength).Select(_ => Chance.Range(0, 10)).ToArray();
        arr_answer_num = Array.ConvertAll(channels, RanNumToCodeNum);
        arr_answer_Freauency = Array.ConvertAll(channels, channel => $"{arr_frequency[channel]:N1}");
    }

    public void Click_Power()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        if (isPower)
        {
            AudioCtrl.instance.Stop_Custom();
            isPower = false;
            ShowOff();
        }
        else
        {
            isPower = true;
            ShowOn();
        }
    }

    public void Click_Right() => Tune(1);

    public void Click_Left() => Tune(-1);

    protected override void OnFirstFrame()
    {
        if (arr_answer_num.Length == 0) SetAnswer();
    }

    protected override void OnFrame()
    {
        if (isSignal || !condition_signal.IsActive) return;
        isPower = isSignal = true;
        ShowOn();
    }

    protected override void OnEnable()
    {
        if (isPower && isSignal) AudioCtrl.instance.Play_Custom(Custom_Data.ep5_radio_noise, true);
    }

    protected override void OnDisable()
    {
        if (isPower && isSignal) Instance.Find<AudioCtrl>()?.Stop_Custom();
    }

    void ShowOn()
    {
        foreach (var part in (SceneObject[])[img_led.Object, obj_powerLed, obj_voiceBg, tmp_state.Object]) part.Show();
        img_led.Colour = tmp_state.Colour = isSignal ? Tuned : NoSignal;
        tmp_state.Text = isSignal ? $"{arr_frequency[myChannel]:N1}" : "No Signal";
        obj_voiceBg.SetActive(isSignal);
        (isSignal ? obj_radioOn_signalOn : obj_radioOn_signalOff).Show();
        // A radio that was on when the signal came drops its no-signal picture.
        (isSignal ? obj_radioOn_signalOff : obj_radioOn_signalOn).Hide();
        obj_radio_off.Hide();
    }

    void ShowOff()
    {
        foreach (var part in (SceneObject[])[img_led.Object, obj_powerLed, obj_voiceBg, tmp_state.Object]) part.Hide();
        (isSignal ? obj_radioOn_signalOn : obj_radioOn_signalOff).Hide();
        obj_radio_off.Show();
    }

    void Tune(int direction)
    {
        if (!isPower) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        var next = myChannel + direction;
        RunToEnd(isSignal && next >= 0 && next < arr_frequency.Length ? Sweep(next) : RadioDial.EndStop(tmp_state));
    }

    IEnumerable<Wait> Sweep(int next)
    {
        AudioCtrl.instance.Stop_Custom();
        Manager_UI.instance.BlockTouch(true);
        obj_voiceBg.Hide();
        foreach (var figure in RadioDial.Sweep(arr_frequency[myChannel], arr_frequency[next]))
        {
            tmp_state.Text = figure;
            yield return Wait.Seconds(0.03f);
        }
        // The display settles on the channel's own frequency, so that it can be matched with the door's list.
        myChannel = next;
        tmp_state.Text = $"{arr_frequency[myChannel]:N1}";
        obj_voiceBg.Show();
        img_code.Sprite = sp_frequency[myChannel];
        Manager_UI.instance.BlockTouch(false);
        if (IsLive && isPower) AudioCtrl.instance.Play_Custom(Custom_Data.ep5_radio_noise, true);
    }
}
