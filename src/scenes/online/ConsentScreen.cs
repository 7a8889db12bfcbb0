/*
 * Builds a hidden consent window with a question, three explained points and two buttons of equal
 * size. Both buttons lead to Click_Answer on one ConsentForm, with true or false as the answer.
 * The form sits on the screen, while the GDPRScript that holds it sits on the root.
 */
namespace Coldbloom.Scenes;

/// <summary>The consent form. Its two answers look alike, so that neither is pressed on the player.</summary>
static class ConsentScreen
{
    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("consent", CanvasOrder.OverMenu + 1).Hidden();
        screen.Backdrop();
        var window = screen.Window("window", 1240, 800);
        window.Heading(Glyph.Shield, "ui_consent_title");
        window.LocalText("ui_consent_question", TextStyle.Strong.Sized(38).Left).Pin(Anchor.Top, 0, -136, 1120, 100);
        (Glyph Glyph, string Key)[] points =
            [(Glyph.Flag, "ui_consent_what"), (Glyph.User, "ui_consent_who"), (Glyph.Settings, "ui_consent_later")];
        foreach (var (index, point) in points.Index())
        {
            // Points step down by 122 and are 114 tall, which leaves 8 between them; the third
            // ends at 606 from the top, above the buttons at 648.
            var line = window.Child("point").Pin(Anchor.Top, 0, -248 - index * 122, 1120, 114);
            line.Plate("plate", 92).At(Anchor.Left, 0, 0).Object.Icon(point.Glyph, 44, Theme.Bloom);
            line.LocalText(point.Key, TextStyle.Body.Sized(32).Left).Stretch(left: 120);
        }

        var refuse = window.TextButton("refuse", "ui_consent_refuse").Pin(Anchor.Bottom, -250, 56, 460, 96);
        var agree = window.TextButton("agree", "ui_consent_agree").Pin(Anchor.Bottom, 250, 56, 460, 96);
        // The form needs the marks made on both buttons, and the handlers need the form, hence
        // this order.
        var form = screen.Add(new ConsentForm { obj_agreed = Chosen(agree), obj_refused = Chosen(refuse) });
        refuse.Clicked += () => form.Click_Answer(agreed: false);
        agree.Clicked += () => form.Click_Answer(agreed: true);
        root.Add(new GDPRScript { form = form });
    }

    /// <summary>
    /// The tick is a child of the outline, so showing or hiding the returned object affects both.
    /// </summary>
    static SceneObject Chosen(Button answer)
    {
        var mark = answer.Object.Outline("chosen", Theme.Bloom).Hidden().Object;
        mark.Icon(Glyph.Tick, 44, Theme.Bloom).At(Anchor.Left, 24, 0);
        return mark;
    }
}
