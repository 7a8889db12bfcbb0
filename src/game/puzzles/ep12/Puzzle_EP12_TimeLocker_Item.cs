namespace Coldbloom.Game.Puzzles;

/// <summary>A spring switch: a tap snaps its knob on, and it slides back off over <see cref="moveTime"/> while its gauge drains.</summary>
public sealed class Puzzle_EP12_TimeLocker_Item : Component
{
    public required Puzzle_EP12_TimeLocker manager;

    /// <summary>Bound to <see cref="Click_Button"/>.</summary>
    public required Button myButton;
    public required SceneObject rt_button;
    public required Image img_gauge;
    public required float posX_off, posX_on, moveTime;
    public bool isOn;
    Routine? slide;

    public void Click_Button()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        Hold();
        slide = Run(SlideBack());
        manager.Check_Answer();
    }

    /// <summary>Leaves the knob and the gauge where they are.</summary>
    public void Stop_Move() => slide?.Stop();

    public void Set_Solution()
    {
        Stop_Move();
        Hold();
    }

    // A solved lock keeps its switches on.
    protected override void OnEnable()
    {
        if (!manager.isClear) Release();
    }

    void Hold()
    {
        isOn = true;
        Slide(posX_on);
        myButton.Interactable = false;
        img_gauge.FillAmount = 1;
    }

    void Release()
    {
        isOn = false;
        Slide(posX_off);
        myButton.Interactable = true;
        img_gauge.FillAmount = 0;
    }

    void Slide(float x) => rt_button.AnchoredPosition = rt_button.AnchoredPosition with { X = x };

    IEnumerable<Wait> SlideBack()
    {
        for (var t = 0f; t < moveTime; t += Time.Delta)
        {
            var part = Math.Clamp(t / moveTime, 0, 1);
            Slide(posX_on + (posX_off - posX_on) * part);
            img_gauge.FillAmount = 1 - part;
            yield return Wait.Frame;
        }
        Release();
    }
}
