/*
 * Builds two separate screens. FitReader wires the monitor's menu and pages to the reader, which
 * also gets the poison cabinet's lock, so that lock must exist first. FitSecurity builds the
 * questions and the five-by-five switch panel, and hands both to the screen component whose clear
 * outcome lifts the lockdown. Two small components at the end correct what is shown on each late
 * frame, after the screens have acted.
 */
namespace Coldbloom.Scenes.Ep01;

/// <summary>The laboratory computer: a reading screen with the cabinet's code, and Warden's security panel beside it.</summary>
static class Computer
{
    public static void FitReader(Episode episode, Place lab, Puzzle_PoisonLocker cabinet)
    {
        var view = episode.CloseUp("monitor");
        lab["monitor"].OnTap(Open(view), Sound(sfx_button_screen_light));
        // The text starts empty because the reader is given it to fill.
        var message = view["message"].Text("", 36, Colour.Hex(0xc8ffe0), Font.Mono, Anchor.TopLeft);
        var reader = view.Add(new Puzzle_Monitor_Pase1
        {
            obj_menu = view.Part("menu", view["mail"], view["alert"], view["document"]),
            obj_returnButton = view["return"],
            obj_pageControl = view.Part("pages", view["page"], view["page-back"], view["dot-1"], view["dot-2"], view["dot"]),
            dot1 = view["dot-1"],
            dot2 = view["dot-2"],
            dotActive = view["dot"],
            tmp_message = message,
            poisonLocker = cabinet,
        });
        view["mail"].OnPress(reader.Click_Mail);
        view["alert"].OnPress(reader.Click_Alert);
        view["document"].OnPress(reader.Click_Document);
        // Both arrows call the same method, which is enough for two pages; TurnsTheOtherWay only
        // chooses which arrow is on show.
        view["page"].OnPress(reader.Button_Page);
        view["page-back"].OnPress(reader.Button_Page);
        view["dot"].Object.Add(new TurnsTheOtherWay
        {
            onward = view["page"].Object,
            back = view["page-back"].Object,
            secondPage = view["dot-2"].Object,
            marker = view["dot"].Object,
        });
        view["return"].OnPress(reader.Button_Return);
        view["sticky"].OnTap(Say(Line.StickyNote));
    }

    /// <summary>The panel. Until Warden seals the laboratory the screen is idle, and then its live twin opens it.</summary>
    public static void FitSecurity(Episode episode, Place lab, Thing live, MyState lockdownLifts)
    {
        var view = episode.CloseUp("security", searchable: false);
        lab["security"].OnTap(Say(Line.SecurityIdle));
        // The live twin is made by the caller, and it is the only thing here that opens the panel.
        live.OnTap(Open(view), Sound(sfx_button_screen_light));

        var first = view.Part("question-1", view["next"]);
        first.Child("text").Place(0, 40, 900, 200).LocalText("ep1_security_question1", Question);
        var second = view.Part("question-2", view["yes"], view["no"]);
        second.Child("text").Place(0, 40, 900, 200).LocalText("ep1_security_question2", Question);
        // Only the first question shows at the start; the screen component gets both and changes
        // between them.
        second.Hide();
        var questions = view.Part("questions", view["question"]);
        questions.Adopt(first);
        questions.Adopt(second);

        var side = Answers.PanelSide;
        // The switches are gathered in order from 0 to 24, row by row, the numbering that
        // Answers.Panel uses: switch 7 is the third in the second row. Keep the order, or the
        // answer would name other switches.
        var switches = view.Part("switches", Enumerable.Range(0, side * side).Select(cell => view[$"switch-{cell}"]));
        var puzzle = view.Part("switch-panel", view["panel"], view["backing"], view["unlocked"]);
        puzzle.Adopt(switches);
        // The switches have just joined the same parent, so the unlocked picture is moved in front
        // of them to cover them when it shows.
        view["unlocked"].Object.BringToFront();
        // Hidden only after it has been put together; the questions come before the switches.
        puzzle.Hide();
        var backing = view["backing"].Object.Add(new Image { Colour = new(1, 0, 0, 0.3f) });
        // Two texts share the bar: this one belongs to the screen component and starts empty,
        // while the prompt is shown and hidden by AsksUntilUnlocked.
        var message = view["backing"].Text("", 44, Theme.Text, Font.Bold);
        var prompt = view["backing"].Object.Child("prompt").Stretch().LocalText("ep1_security_prompt", Prompt);
        view["backing"].Object.Add(new AsksUntilUnlocked { prompt = prompt.Object, unlocked = view["unlocked"].Object });
        var alarm = view["alarm"];
        // The alarm flashes in by 0.2 seconds, dips to 0.35 at 0.5 and again at 1.1, and ends at
        // full strength.
        alarm.Motion(1.6f, clip => clip.Fade(alarm.Image, (0, 0), (0.2f, 1), (0.5f, 0.35f), (0.8f, 1), (1.1f, 0.35f), (1.6f, 1)));

        // The unlocked picture has two readers: the screen gets it as obj_clear, and the prompt
        // watches whether it is active.
        var screen = view.Add(new Puzzle_Monitor_Pase2
        {
            tr_toggleRoot = switches,
            obj_question = questions,
            obj_puzzle = puzzle,
            obj_question_1st = first,
            obj_question_2nd = second,
            obj_alertEffect = alarm,
            obj_clear = view["unlocked"],
            state_clearEvent = lockdownLifts,
            image_puzzleMessage2 = backing,
            tmp_message = message,
            answerArr = Answers.Panel,
        });
        // This loop follows the screen because each switch's component needs a reference to it.
        // Cell 7, say, pairs switch-7 with switch-on-7.
        foreach (var cell in Enumerable.Range(0, side * side))
        {
            var (key, lamp) = (view[$"switch-{cell}"], view[$"switch-on-{cell}"]);
            // The lamp becomes a child of its switch, centred on it, and then serves as the
            // toggle's mark.
            key.Object.Adopt(lamp).AnchoredPosition = Vector2.Zero;
            var toggle = key.Touchable().Add(new Toggle { Mark = lamp });
            key.Object.Add(new Puzzle_Monitor_Pase2_Toggle { puzzle_Monitor_Pase2 = screen, m_Toggle = toggle });
        }
        view["next"].OnPress(screen.Button_Next);
        view["no"].OnPress(screen.Button_No);
        view["yes"].OnPress(screen.Button_Yes);
    }

    static readonly TextStyle Question = new(38, Font.Sans, Colour.Hex(0xd8f0ff));
    static readonly TextStyle Prompt = new(36, Font.Bold, Colour.Hex(0xffd0c8));
}

/// <summary>The bar over the switches asks for the pattern until the lock opens, and then gives way to the screen's own word.</summary>
sealed class AsksUntilUnlocked : Component
{
    public required SceneObject prompt, unlocked;

    /// <summary>
    /// Follows the unlocked picture's state and keeps none of its own, so the prompt would return
    /// if that picture were hidden again.
    /// </summary>
    protected override void OnLateFrame() => prompt.SetActive(!unlocked.IsActive);
}

/// <summary>
/// The document has two pages: on the first, an arrow to the right of the dots turns onward; on the second, an arrow to
/// their left turns back.
/// </summary>
sealed class TurnsTheOtherWay : Component
{
    public required SceneObject onward, back, secondPage, marker;

    protected override void OnLateFrame()
    {
        // The page is read from where the marker stands and not counted here. A marker anywhere
        // but on the second dot counts as the first page, so exactly one arrow shows.
        var onSecond = marker.AnchoredPosition == secondPage.AnchoredPosition;
        onward.SetActive(!onSecond);
        back.SetActive(onSecond);
    }
}
