/*
 * Builds the badge screen and the leaderboard, both hidden, and hands them to a
 * Manager_GameSercice on the root along with the shipped ids. Two buttons on the given tab call a
 * UI_AchivementCtrl on the same page. Both screens get their frame from Open, then add their own
 * component to the screen object it returns, beside the one that closes it.
 */
namespace Coldbloom.Scenes;

/// <summary>The game service's two screens, and the buttons on the achievement tab that open them.</summary>
static class GameServiceScreens
{
    const int BadgesInRow = 7, LeaderboardLines = 8;
    const float BadgeSize = 156, LineWidth = 1040, LinePitch = 88;

    /// <summary>
    /// Report becomes the dictionary key and must be unique, or building the screen throws. The
    /// position in this array alone decides the cell, so reordering entries moves badges without
    /// changing their keys. Fourteen entries fill two rows; a third row would start 888 down a
    /// window 930 tall.
    /// </summary>
    static readonly (int Report, Glyph Glyph)[] Badges =
    [
        (0, Glyph.Key), (1, Glyph.Observe), (2, Glyph.Heart), (3, Glyph.Unlock), (4, Glyph.Pin), (5, Glyph.Radio), (6, Glyph.GasMask),
        (7, Glyph.Steps), (8, Glyph.Document), (9, Glyph.Snowflake), (10, Glyph.Mushroom), (11, Glyph.Flag),
        (Manager_GameSercice.Ending1, Glyph.Star), (Manager_GameSercice.Ending2, Glyph.Star),
    ];

    public static void Build(SceneObject root, MenuPage tab)
    {
        root.Add(new Manager_GameSercice
        {
            leaderboardId = OnlineConfig.Shipped.LeaderboardId,
            dic_achivementIds = OnlineConfig.Shipped.AchievementIds,
            achivementScreen = BadgeScreen(root),
            leaderboardScreen = Leaderboard(root),
        });
        var buttons = tab.Page.Add(new UI_AchivementCtrl());
        tab.Page.TextButton("service achievements", "ui_service_badges", buttons.Click_GameService_Achivement, Glyph.Star)
            .Pin(Anchor.TopRight, -486, -22, 300, 76);
        tab.Page.TextButton("service leaderboard", "ui_service_leaderboard", buttons.Click_GameService_Leaderboard, Glyph.Ranking)
            .Pin(Anchor.TopRight, -130, -22, 344, 76);
    }

    static UI_ServiceAchivements BadgeScreen(SceneObject root)
    {
        var (screen, window) = Open(root, "badges", 1640, Glyph.Star, "ui_service_badges");
        return screen.Add(new UI_ServiceAchivements
        {
            dic_badges = Badges.Index().ToDictionary(badge => badge.Item.Report, badge => Badge(window, badge.Index, badge.Item.Glyph)),
            slider_count = window.ProgressBar("progress").Pin(Anchor.Top, -60, -168, 1400, 14),
            tmp_count = window.Text("count", TextStyle.Strong.Right.In(Theme.Bloom)).Pin(Anchor.TopRight, -60, -146, 120, 56),
        });
    }

    static UI_ServiceAchivements.Badge Badge(SceneObject window, int index, Glyph glyph)
    {
        // Index 8 gives row 1, column 1, so its cell is pinned at x = 273, y = -558. Seven cells
        // end at 1588, which leaves the same margin of 52 on the right as on the left.
        var (row, column) = Math.DivRem(index, BadgesInRow);
        var cell = window.Glass("badge").Pin(Anchor.TopLeft, 52 + column * 221, -228 - row * 330, 210, 316);
        var medal = cell.Illustration("locked", Sprite.Load("ui/marks/open")).Pin(Anchor.Top, 0, -24, BadgeSize, BadgeSize).Object;
        medal.Icon(glyph, 68, Theme.Edge);
        // The earned face fills the locked medal as its child and carries its own icon, so
        // toggling this one object switches the look.
        var earned = medal.Illustration("earned", Sprite.Load("ui/marks/cleared")).Stretch().Object;
        earned.Glow(Theme.Bloom.WithAlpha(0.25f), 250);
        earned.Icon(glyph, 68);
        return new(earned, cell.Text("title", TextStyle.Body.Sized(28)).Stretch(10, 188, 10, 12));
    }

    static UI_ServiceLeaderboard Leaderboard(SceneObject root)
    {
        var (screen, window) = Open(root, "leaderboard", LineWidth + 96, Glyph.Ranking, "ui_service_leaderboard");
        window.LocalText("ui_service_scoring", TextStyle.Note).Pin(Anchor.Bottom, 0, 28, LineWidth - 160, 56);
        // The query is lazy; the spread below runs it once, creating the lines from the top down.
        var lines = Enumerable.Range(0, LeaderboardLines).Select(index => Line(window, index));
        return screen.Add(new UI_ServiceLeaderboard { arr_lines = [.. lines] });
    }

    /// <summary>
    /// A place has two layers: a dim number and user icon for a vacant rank, and over them the line
    /// with a player's details. Hiding the line uncovers the vacant look.
    /// </summary>
    static UI_ServiceLeaderboard.Line Line(SceneObject window, int index)
    {
        var place = window.Well("place").Pin(Anchor.Top, 0, -132 - index * LinePitch, LineWidth, LinePitch - 8);
        place.Text("vacant", TextStyle.Strong.In(Theme.Edge), $"{index + 1}").Pin(Anchor.Left, 16, 0, 110, 60);
        place.Icon(Glyph.User, 40, Theme.Edge).At(Anchor.Left, 150, 0);
        var line = place.Child("line").Stretch();
        // A plain fill beneath the glass keeps the vacant number and icon from showing through the
        // line.
        line.Child("ground").Stretch(8, 8, 8, 8).Add(new Image { Colour = Theme.Glass });
        line.Glass("glass");
        var mine = line.Outline("mine", Theme.Bloom).Object;
        // These insets fit the words between the name, which ends at 610, and the score, which
        // starts 196 from the right.
        mine.LocalText("ui_service_you", TextStyle.Strong.Left.In(Theme.Bloom)).Stretch(left: 630, right: 200);
        line.Icon(Glyph.User, 40, Theme.Muted).At(Anchor.Left, 150, 0);
        return new(
            line, mine,
            line.Text("rank", TextStyle.Strong.In(Theme.Frost)).Pin(Anchor.Left, 16, 0, 110, 60),
            line.Text("name", TextStyle.Body.Left).Pin(Anchor.Left, 210, 0, 400, 60),
            line.Text("score", TextStyle.Amount.Right).Pin(Anchor.Right, -36, 0, 160, 60));
    }

    /// <summary>
    /// Returns the screen for components and the window for content; callers need both.
    /// </summary>
    static (SceneObject Screen, SceneObject Window) Open(SceneObject root, string name, float width, Glyph glyph, string key)
    {
        var screen = root.Overlay(name, CanvasOrder.OverMenu).Hidden();
        screen.Backdrop();
        var window = screen.Window("window", width, 930);
        window.Heading(glyph, key);
        window.CloseButton(screen.Add(new UI_ServiceScreen()).Close);
        return (screen, window);
    }
}
