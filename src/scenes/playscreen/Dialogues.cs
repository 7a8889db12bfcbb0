namespace Coldbloom.Scenes;

/// <summary>The line that shows beneath a close-up, and the pane of the paged dialogue.</summary>
static class Dialogues
{
    const float LineTime = 5;

    public static void Build(SceneObject root, SceneObject controllers)
    {
        controllers.Add(Line(root));
        Paged(root, controllers);
    }

    static DialogueNormalCtrl Line(SceneObject root)
    {
        // As wide as the paged pane, so that both stop short of the gauge and the Items button at the bottom corners. The band
        // is solid under every word, so that a way-back arrow or anything else bright in the room's lower edge cannot show
        // through the start or end of a long line.
        var layer = root.Overlay("line", PlayOrder.Banners);
        var strip = Markers.Unseen(layer.Child("strip").Pin(Anchor.Bottom, 0, 14, 1440, 112));
        strip.Add(new Image(InterfaceArt.Strip));
        var words = strip.Text("words", TextStyle.Body.Sized(38).Shadowed).Stretch(100, 4, 100, 4);
        var show = new AnimationClip("show", LineTime)
            .Fade(strip, (0, 0), (0.15f, 1), (LineTime - 0.6f, 1), (LineTime, 0))
            .Slide(words.Object, new(0, -12), (0, 1), (0.2f, 0));
        var anim = strip.Add(new Animator(show));
        // A line is only read: a tap on whatever it passes over still reaches it.
        layer.Add(new LineGivesWayToViews(anim, layer.Add(new CanvasGroup { TakesTouches = false })));
        return new() { text_dialogue = words, anim_text = anim };
    }

    static void Paged(SceneObject root, SceneObject controllers)
    {
        var screen = root.Overlay("dialogue", PlayOrder.Dialogue).Hidden();
        screen.Add(new TouchArea());
        screen.Add(new GivesWayToMenus(screen.Add(new CanvasGroup())));
        var pane = screen.Window("pane", 1440, 270).Pin(Anchor.Bottom, 0, 40, 1440, 270);
        var words = pane.Text("words", TextStyle.Body.Sized(42).Left).Stretch(84, 28, 110, 28);

        var next = pane.Child("next").Hidden();
        var arrow = next.Icon(Glyph.Down, 34, Theme.Bloom).Object;
        var bob = new AnimationClip("bob", 1) { Loops = true }.Slide(arrow, new(0, -8), (0, 0), (0.5f, 1), (1, 0));
        var dialogue = controllers.Add(new DialogueEventCtrl
        {
            obj_group = screen,
            myText = words,
            dialogueTypeWriter = controllers.Add(new TextReveal(words)),
            touchIcon = next,
            anim_touchIcon = next.Add(new Animator(bob)),
        });
        screen.Add(new Button(dialogue.OnDialogue_Clicked) { HoveredLook = new(1, 1), PressedLook = new(1, 1) });
        screen.Add(new ColouredLinesGlow(words));
    }

    /// <summary>A red or cyan line is a voice or a warning; it glows, so that it reads on the dark pane as well as white does.</summary>
    sealed class ColouredLinesGlow(Label words) : Component
    {
        protected override void OnLateFrame() => words.Glows = words.Colour != Colour.White;
    }
}
