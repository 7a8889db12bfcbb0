namespace Coldbloom.Game.Puzzles;

/// <summary>A radio to mend and tune. Five of its ten voices stammer on one digit, and where they do tells its place in the password.</summary>
public sealed class Puzzle_EP5_Radio : Component
{
    public const int PasswordLength = 5;

    const int Digits = 10;
    const float SweepStep = 0.1f;

    /// <summary>Where each digit of the password is repeated in its voice.</summary>
    static readonly Range[] Stammers = [0..2, 1..3, 2..4, 3..5, 1..4];

    public required SceneObject obj_radio_destroy, obj_radio_fix, obj_speaker, obj_handle, obj_cover;
    public required SceneObject obj_lcdLed, obj_powerLed, obj_voiceBg;
    public required Label tmp_voice, tmp_state;
    public required float[] arr_frequency;

    /// <summary>Shown in place of the voice while the dial sweeps between channels, so that no passing figure reads as a station.</summary>
    public SceneObject? obj_tuning;
    public string str_password = "";

    /// <summary>What each channel says this run.</summary>
    public string[] str_voices = [];
    int myChannel;
    bool isPower, isFix;

    public void Create_Password()
    {
        str_password = "";
        var voices = Array.ConvertAll(arr_frequency, _ => Keypad.DistinctDigits(PasswordLength, Digits).Select(digit => digit - 1).ToArray());
        foreach (var (voice, stammer) in voices.Zip(Stammers))
        {
            int digit;
            do digit = Chance.Range(0, Digits);
            while (voice.Contains(digit));
            voice.AsSpan(stammer).Fill(digit);
            str_password += digit;
        }
        for (var swap = 0; swap < PasswordLength; swap++)
        {
            var (a, b) = (Chance.Range(0, PasswordLength), Chance.Range(PasswordLength, voices.Length));
            (voices[a], voices[b]) = (voices[b], voices[a]);
        }
        str_voices = Array.ConvertAll(voices, voice => string.Concat(voice));
    }

    public void Click_Power()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        isPower = !isPower;
        foreach (var part in (SceneObject[])[obj_lcdLed, obj_powerLed, obj_voiceBg, tmp_state.Object]) part.SetActive(isPower);
        (tmp_state.Text, tmp_voice.Text) = ($"{arr_frequency[myChannel]:N1}", Spoken(myChannel));
        if (isPower) Hiss();
        else AudioCtrl.instance.Stop_Custom();
    }

    public void Click_Right() => Tune(1);

    public void Click_Left() => Tune(-1);

    // The voices are drawn as the shelter is entered, so they are the same however late the radio is first heard.
    protected override void OnCreate()
    {
        if (str_password == "") Create_Password();
    }

    protected override void OnFrame()
    {
        if (isFix || !obj_speaker.IsActive || !obj_handle.IsActive) return;
        isFix = true;
        RunToEnd(Repair());
    }

    protected override void OnEnable() => Hiss();

    protected override void OnDisable()
    {
        if (isPower) Instance.Find<AudioCtrl>()?.Stop_Custom();
    }

    /// <summary>A channel's digits, spaced to stand one in each box of the display.</summary>
    string Spoken(int channel) => string.Join(' ', str_voices[channel].ToCharArray());

    void Hiss()
    {
        if (isPower && IsLive) AudioCtrl.instance.Play_Custom(Custom_Data.ep5_radio_noise, true);
    }

    void Tune(int direction)
    {
        if (!isPower) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_plastic_normal);
        var next = myChannel + direction;
        RunToEnd(next < 0 || next == arr_frequency.Length ? EndStop() : Sweep(direction));
    }

    IEnumerable<Wait> Repair()
    {
        obj_cover.Show();
        yield return Wait.Seconds(0.5f);
        obj_radio_fix.Show();
        obj_radio_destroy.Hide();
        SearchButton.Forbid(this);
    }

    IEnumerable<Wait> Sweep(int direction)
    {
        AudioCtrl.instance.Stop_Custom();
        Manager_UI.instance.BlockTouch(true);
        obj_voiceBg.Hide();
        obj_tuning?.Show();
        // Counted in whole steps, so that the display stops one step short of the next channel whatever the sums round to.
        var (from, to) = (arr_frequency[myChannel], arr_frequency[myChannel + direction]);
        var steps = (int)MathF.Round(MathF.Abs(to - from) / SweepStep) - 1;
        for (var step = 1; step <= steps; step++)
        {
            tmp_state.Text = $"{from + step * SweepStep * direction:N1}";
            yield return Wait.Seconds(0.03f);
        }
        myChannel += direction;
        tmp_state.Text = $"{arr_frequency[myChannel]:N1}";
        obj_tuning?.Hide();
        obj_voiceBg.Show();
        tmp_voice.Text = Spoken(myChannel);
        Manager_UI.instance.BlockTouch(false);
        Hiss();
    }

    IEnumerable<Wait> EndStop()
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Blink.Toggle(tmp_state.Object, times: 4, every: 0.1f);
        Manager_UI.instance.BlockTouch(false);
    }
}
