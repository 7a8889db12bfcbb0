/*
 * Lays out the mission window, which holds two views in the same space: a scrolling list of
 * missions and a page for a hint's picture and text. Build makes both, gives them to a
 * MissionHintCtrl and connects the close and done buttons to it. It makes no rows itself but
 * registers Row as the template for them, and Row calls HintButton once for each level. OpensAtEnd
 * moves the list to its end whenever the panel is enabled.
 */
namespace Coldbloom.Scenes;

/// <summary>The list of missions with their hint buttons, and the page on which a hint is shown.</summary>
static class MissionPanel
{
    const int HintLevels = 4;
    const float Width = 1600, Height = 980, Margin = 48, Top = 136, RowWidth = Width - 2 * Margin - 20, RowHeight = 188;
    const float ButtonWidth = 332, ButtonHeight = 72, Indent = 96, UnveilTime = 0.4f;

    public static void Build(SceneDraft scene, SceneObject root, SceneObject controllers)
    {
        var (screen, window, close, wallet) = root.PlayPanel("missions", Glyph.Mission, "ui_play_mission", Width, Height);
        var list = window.ScrollList("list", new(RowWidth, RowHeight), gap: 14).Stretch(Margin, Top, Margin, Margin);
        // It sits on the screen, the same object the controller holds as its root, so showing the
        // panel is what enables it.
        screen.Add(new OpensAtEnd(list));

        var page = window.Child("hint-page").Stretch().Hidden();
        var size = PlayScreen.HintPictureSize;
        // The well is 20 larger than the picture each way, which leaves a rim of 10 on every side.
        var frame = page.Well("frame").Pin(Anchor.Top, 0, -Top - 8, size.X + 20, size.Y + 20);
        var done = page.PrimaryButton("done", "ui_ok").At(Anchor.Bottom, 0, 40);
        // Touch waits for the unveiling, so it is over before a player reaches for the page's button.
        var unveil = new AnimationClip("unveil", UnveilTime).Fade(list.Object, (0, 1), (0.15f, 0)).Fade(page, (0.15f, 0), (UnveilTime, 1));

        // The unveil clip is on the window because it fades both views: the list is gone at 0.15
        // s, just as the page starts to appear, and the page is full at 0.4 s.
        var missions = controllers.Add(new MissionHintCtrl
        {
            obj_root = screen,
            goldUI = wallet,
            obj_scrollView = list.Object,
            tr_missionItemRoot = list.Content,
            obj_hintView = page,
            tr_hintViewRoot = frame.Child("pictures").Place(0, 0, size.X, size.Y).Add(new Mask { CornerRadius = 12 }).Object,
            tmp_hineViewTitle = page.Text("hint-text", TextStyle.Body.Sized(38)).Pin(Anchor.Bottom, 0, 144, 1400, 140),
            aniBody = window.Add(new Animator(unveil)),
        });
        close.Clicked += missions.Close_Mission;
        done.Clicked += missions.Click_HintViewDone;
        scene.Template(MissionHintCtrl.RowTemplate, Row);
    }

    static SceneObject Row()
    {
        var row = new SceneObject().Place(0, 0, RowWidth, RowHeight);
        row.Glass("pane");
        return row.Add(new MissionHintItem
        {
            color_active = Theme.Bloom,
            color_complete = Theme.Muted.WithAlpha(0.75f),
            img_missionSimbol = row.Icon(Glyph.Flag, 48).At(Anchor.TopLeft, 30, -26),
            tmp_title = row.Text("title", TextStyle.Strong.Sized(38).Left).Pin(Anchor.TopLeft, Indent, -14, RowWidth - Indent - 24, 72),
            hintButtons = [.. Enumerable.Range(1, HintLevels).Select(level => HintButton(row, level))],
        }).Object;
    }

    static MissionHintButton HintButton(SceneObject row, int level)
    {
        // Each level starts 344 further right: level 1 at 96, level 4 at 1128. Level 4 ends at
        // 1460, in line with the title and 24 short of the row's 1484, so a fifth level would not
        // fit.
        var left = Indent + (level - 1) * (ButtonWidth + 12);
        var face = row.Child($"hint-{level}").Pin(Anchor.BottomLeft, left, 22, ButtonWidth, ButtonHeight);
        // The image takes the touches for the Button added below, so the face needs no TouchArea.
        face.Add(new Image(InterfaceArt.Frame("tintable")) { Border = Surfaces.FrameBorder, TakesTouches = true });
        var unlocking = face.Outline("unlocking", Theme.Gold).Hidden().Object;
        var glints = unlocking.Sparkles("glints", Theme.Gold);
        // The outline's own clip plays the glints, so the hint button is handed just one object
        // for the whole effect.
        unlocking.Repeats(new AnimationClip("unlock", 0.1f).At(0, glints.Play));

        var hint = face.Add(new MissionHintButton
        {
            myHintLevel = level,
            button_my = face.Add(new Button()),
            tmp_myLevel = face.Text("level", TextStyle.Strong.Sized(30)).Place(-52, 0, 212, 56),
            obj_goldSimbol = face.Coin(36).At(Anchor.Right, -72, 0).Object,
            tmp_unlockGold = face.Text("price", TextStyle.Amount.Sized(30).Left).Pin(Anchor.Right, -6, 0, 58, 56),
            obj_unlockEffect = unlocking,
            color_lock = Colour.Hex(0x6ea6bc),
            color_unlock = Theme.Bloom,
        });
        // The handler is a method of the hint, so it is attached after the initialiser that makes
        // both.
        hint.button_my.Clicked += hint.Click_Hint;
        return hint;
    }

    /// <summary>Scrolls to the current mission, which is the last, each time the panel opens.</summary>
    sealed class OpensAtEnd(ScrollView list) : Component
    {
        protected override void OnEnable() => Run(Scroll());

        IEnumerable<Wait> Scroll()
        {
            // The rows are laid out at the end of the frame.
            yield return Wait.EndOfFrame;
            // The offset is the content's height beyond the view's. Five rows of 188 with gaps of
            // 14 come to 996 against a view of 796, so the list moves by 200; four come to 794,
            // and Max holds the offset at 0.
            list.Content.AnchoredPosition = new(0, Math.Max(0, list.Content.Size.Y - list.Object.Size.Y));
        }
    }
}
