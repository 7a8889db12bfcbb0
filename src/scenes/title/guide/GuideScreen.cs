/*
 * Builds one tab and one hidden page for each lesson, and hands them to UI_GuideCtrl, which
 * answers the tabs. A page holds a column of steps, each with a hidden light and a hidden
 * miniature. UI_GuideImageView is given the lights in order; when a light is enabled, the
 * GuideStep on it shows its miniature and dims the step before.
 */
namespace Coldbloom.Scenes;

/// <summary>The guide's window. Each page lights its steps in turn, beside a small play screen that acts them out.</summary>
static class GuideScreen
{
    const float Width = 1800, Height = 960, Margin = 48, PagesTop = 256, StepSeconds = 3.2f;
    const float Reduction = 0.6f, StepWidth = 520, StepHeight = 153, StepGap = 12;

    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("guide", CanvasOrder.Guide).Hidden();
        screen.Backdrop();
        var window = screen.Window("window", Width, Height);
        window.Heading(Glyph.Guide, "ui_guide_title");

        // The last tab has no gap after it, so one gap is added before dividing. With four
        // lessons, (1800 - 96 + 12) / 4 = 429, so tabs are 417 wide and end exactly at the right
        // margin.
        var (group, pitch) = (new ToggleGroup(), (Width - 2 * Margin + StepGap) / Lessons.All.Length);
        var tabs = Lessons.All.Select((lesson, i) => window
            .Tab($"{lesson.Name}-tab", lesson.Glyph, $"ui_guide_{lesson.Name}", group, isOn: i == 0)
            .Pin(Anchor.TopLeft, Margin + i * pitch, -140, pitch - StepGap, Buttons.Height)).ToArray();
        var pages = Array.ConvertAll(Lessons.All, lesson => Page(window, lesson));
        // Matches the first tab, which is the one built as on.
        pages[0].Show();

        // Pages and tabs are picked by index, so the order of Lessons.All must stay search,
        // inventory, equip, ability. A fifth lesson would get a tab and a page, but would not
        // reach the controller from here.
        var guide = root.Add(new UI_GuideCtrl
        {
            obj_root = screen,
            guide_search = pages[0],
            guide_inventory = pages[1],
            guide_equip = pages[2],
            guide_ability = pages[3],
            tg_search = tabs[0],
            tg_inventory = tabs[1],
            tg_equip = tabs[2],
            tg_ability = tabs[3],
        });
        foreach (var tab in tabs) tab.Changed += guide.Click_Toggle;
        window.CloseButton(guide.Click_CloseGuide);
    }

    static SceneObject Page(SceneObject window, Lesson lesson)
    {
        var page = window.Child($"{lesson.Name}-page").Stretch(Margin, PagesTop, Margin, Margin).Hidden();
        List<GuideStep> steps = [];
        foreach (var (i, sketch) in lesson.Steps.Index())
        {
            // Four steps take 4 * 153 + 3 * 12 = 648 of the page's height of 960 - 256 - 48 = 656,
            // so a fifth would not fit.
            var row = page.Glass("step").Pin(Anchor.TopRight, 0, -i * (StepHeight + StepGap), StepWidth, StepHeight);
            var light = row.Framed("lit", "chosen").Hidden();
            row.Plate("number", 60).At(Anchor.Left, 14, 0).Object.Text("digit", TextStyle.Strong.Sized(30).In(Theme.Bloom), $"{i + 1}");
            row.LocalText($"ui_guide_{lesson.Name}{i + 1}", TextStyle.Body.Sized(30).Left).Stretch(88, 8, 16, 8);
            // LastOrDefault runs before the new step is added, so it gives the step before, or
            // null for the first one.
            steps.Add(light.Object.Add(new GuideStep(light, Miniature(page, sketch), steps.LastOrDefault())));
        }
        page.Add(new UI_GuideImageView { myImages = [.. steps.Select(step => step.Light)], viewTime = StepSeconds });
        return page;
    }

    static SceneObject Miniature(SceneObject page, Action<PlaySketch> sketch)
    {
        var (size, frame) = (Screen.LayoutSize, page.Child("picture").Hidden());
        // The miniature contains real play buttons, so touches are turned off for the whole frame.
        frame.Pin(Anchor.TopLeft, 0, 0, size.X * Reduction, size.Y * Reduction).Add(new CanvasGroup { TakesTouches = false });
        // The view keeps the full layout size and is then scaled, so a sketch can use the play
        // screen's own coordinates; 100 units there appear as 60.
        var view = frame.Child("play-screen").Place(0, 0, size.X, size.Y);
        view.Scale = new(Reduction);
        view.Add(new Mask());
        view.Add(new Image { Colour = Theme.Night });
        sketch(new(view));
        frame.Child("edge").Stretch().Add(new Panel { Colour = Colour.Clear, EdgeColour = Theme.Edge });
        return frame;
    }
}
