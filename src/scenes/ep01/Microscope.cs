namespace Coldbloom.Scenes.Ep01;

/// <summary>The microscope: a stained slide, a drop of Wren's blood, and the threads that have to be brought into focus.</summary>
static class Microscope
{
    const float Eyepiece = 636, SlideSize = 1200, Travel = 480, Speed = 240, FocusSeconds = 2, Reach = 60;

    /// <summary>
    /// The smear runs on past the slide's own square, so that however far the stick carries it, the eyepiece sees only cells.
    /// </summary>
    const float Smear = (Travel + Eyepiece / 2) * 2 + 120;

    /// <summary>The threads count as in focus while their bright core touches the cross hairs' ring.</summary>
    const float Core = 80, Ring = 68;

    public static void Fit(Episode episode, Place lab)
    {
        var view = episode.CloseUp("microscope", searchable: false);
        var (bare, stained) = (lab["microscope"], lab["microscope-slide"]);
        var (loaded, seen) = (stained.Twin("microscope-blood"), stained.Twin("microscope-seen"));
        bare.OnTap(Say(Line.MicroscopeEmpty)).OnUse(Item.Stain, Swap(bare, stained, sfx_warter), Say(Line.MicroscopeStained));
        stained.OnTap(Say(Line.MicroscopeStained)).OnUse(Item.SyringeOfBlood, Show(loaded), Done(stained), Open(view), Talk("ep1_slide"));
        loaded.OnTap(Open(view));
        seen.OnTap(Say(Line.MicroscopeDone));

        var eyepiece = view.Object.Child("eyepiece").Place(0, 0, Eyepiece, Eyepiece);
        eyepiece.Add(new Mask { CornerRadius = Eyepiece / 2 });
        eyepiece.SetSiblingIndex(view["bench"].Object.SiblingIndex + 1);
        var sheet = Picture.Load("ep01/slide");
        var slide = eyepiece.Child("slide").Place(0, 0, SlideSize, SlideSize);
        slide.Child("smear").Place(0, 0, Smear, Smear).Add(new Image(sheet["slide"]));
        var target = slide.Child("target").Place(0, 0, sheet["target"].Size.X, sheet["target"].Size.Y);
        target.Add(new Image(sheet["target"]));
        var spot = target.Child("spot").Place(0, 0, Core, Core);
        spot.Add(new Collider { IsRound = true });
        view["reticle"].Object.Child(Puzzle_Microscorp_target.FocusName).Place(0, 0, Ring, Ring).Add(new Collider { IsRound = true });
        view["papers"].OnTap(Say(Line.MicroscopePapers));

        var (stick, knob) = (view["stick"], view["knob"]);
        stick.Object.Adopt(knob).AnchoredPosition = Vector2.Zero;
        var joystick = stick.Touchable().Add(new Joystick { Handle = knob, Reach = Reach });
        view["gauge-fill"].Image.Enabled = false;
        var gauge = view["gauge-fill"].Object.Child("fill").Stretch()
            .Add(new Image(view["gauge-fill"].Sprite) { FillFrom = FillFrom.Clock, FillAmount = 0 });

        eyepiece.Add(new StartsNearTheThreads { slide = slide, target = target });
        eyepiece.Add(new Puzzle_Microscorp
        {
            viewImage = slide,
            targetImage = target,
            solutionPos = eyepiece.Child("carrier"),
            solutionAnswerPos = eyepiece.Child("centre"),
            img_fill = gauge,
            puzzle_Microscorp_target = spot.Add(new Puzzle_Microscorp_target()),
            puzzle_Microscorp_Virus = slide.Add(new Puzzle_Microscorp_Virus
            {
                speed = Speed,
                fixedJoystick = joystick,
                rb = slide.Add(new Body()),
                bounds = new Rect(-Travel, -Travel, Travel * 2, Travel * 2),
            }),
            myState_clearEvent = episode.Outcome(
                "threads-in-focus",
                Pause(0.6f),
                Hide(loaded),
                Show(seen),
                Close(),
                Give(Item.BloodSpecimen),
                Talk("ep1_threads"),
                Mission(3)),
            time_pocus = FocusSeconds,
        });
    }
}

/// <summary>
/// Sets the slide partway towards its threads once the microscope has placed them, so that their glow shows at the edge of
/// the eyepiece from the first look, and the stick has somewhere to steer for.
/// </summary>
sealed class StartsNearTheThreads : Component
{
    const float Share = 0.45f;

    public required SceneObject slide, target;

    protected override void OnFirstFrame() => Run(Nudge());

    IEnumerable<Wait> Nudge()
    {
        yield return Wait.Frame;
        slide.AnchoredPosition = -target.AnchoredPosition * Share;
    }
}
