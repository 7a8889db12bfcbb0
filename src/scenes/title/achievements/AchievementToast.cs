namespace Coldbloom.Scenes;

/// <summary>
/// The notice that drops in at the top, below the room's name and the mission banner and clear of the corner buttons, when an
/// achievement is earned. It takes no touches.
/// </summary>
static class AchievementToast
{
    const float Seconds = 3.2f;

    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("toast", CanvasOrder.Toast).Hidden();
        var toast = screen.Glass("pane").Pin(Anchor.Top, 0, -132, 530, 132);
        toast.Outline("outline", Theme.Gold);
        var plate = toast.Plate("plate", 104).At(Anchor.Left, 20, 0).Object;
        plate.Glow(Theme.Gold.WithAlpha(0.4f), 150);
        var trophy = plate.Icon(Glyph.Trophy, 56, Theme.Gold);
        var sparkles = plate.Sparkles("sparkles", Theme.Gold, reach: 190);

        root.Add(new UI_AchivementNotice
        {
            tmp_title = toast.Text("title", TextStyle.Note.In(Theme.Gold).Left).Pin(Anchor.Left, 138, 28, 376, 40),
            tmp_contents = toast.Text("contents", TextStyle.Strong.Left).Pin(Anchor.Left, 138, -24, 376, 68),
            anim_show = screen.Add(new Animator(new AnimationClip("show", Seconds)
                .Slide(toast, new(0, 280), (0, 1), (0.3f, -0.05f), (0.42f, 0), (Seconds - 0.35f, 0), (Seconds, 1))
                .Scale(trophy.Object, (0.25f, 0.6f), (0.45f, 1.25f), (0.65f, 1))
                .At(0.4f, sparkles.Play))),
        });
    }
}
