namespace Coldbloom.Scenes;

/// <summary>
/// The notice that drops in at the top, below the room's name and the mission banner and clear of the corner buttons, when an
/// achievement is earned; over the clear screen, whose title holds the top, it drops into the top left corner. It takes no
/// touches.
/// </summary>
static class AchievementToast
{
    const float Seconds = 3.2f;

    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("toast", CanvasOrder.Toast).Hidden();
        var spot = screen.Child("spot");
        screen.Add(new Placement(root, spot));
        var toast = spot.Glass("pane").Stretch();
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

    /// <summary>Keeps the toast clear of the clear screen's title, which it would otherwise cover, for as long as that screen is up.</summary>
    sealed class Placement(SceneObject root, SceneObject spot) : Component
    {
        SceneObject? clear;

        protected override void OnEnable() => Place();

        protected override void OnFrame() => Place();

        void Place()
        {
            clear ??= root.Children.FirstOrDefault(child => child.Name == "clear");
            if (clear?.IsActive == true) spot.Pin(Anchor.TopLeft, 36, -36, 530, 132);
            else spot.Pin(Anchor.Top, 0, -132, 530, 132);
        }
    }
}
