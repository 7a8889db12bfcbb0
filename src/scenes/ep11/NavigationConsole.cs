using Point = Coldbloom.Game.Puzzles.Puzzle_EP11_Navigation_Item;

namespace Coldbloom.Scenes.Ep11;

/// <summary>
/// The crawler's navigation console. Its close-up holds both views: "table-well", "table", "handle", "turn-left",
/// "turn-right" and "to-chart" above; "chart", "chart-film", the series "point" and "mark" (twelve each, as
/// <see cref="Answers.Course"/> lists them), the "film", the "verdict" lamp and "to-table" below.
/// </summary>
static class NavigationConsole
{
    public static Puzzle_EP11_Navigation Build(Place view, MyState started, MyState outcome)
    {
        var top = view.Part("top", view["table-well"], view["table"], view["handle"], view["turn-left"], view["turn-right"], view["to-chart"]);
        var points = view.Part("points", view.Series("point"));
        var bottom = view.Part("bottom", view["chart"], view["chart-film"]);
        bottom.Adopt(points);
        foreach (var name in new[] { "film", "verdict", "to-table" }) bottom.Adopt(view[name].Object);
        bottom.Hide();

        var console = view.Add(new Puzzle_EP11_Navigation
        {
            state_startEvent = started,
            state_clearEvent = outcome,
            root_top = top,
            root_bottom = bottom,
            tr_handle = view["handle"],
            tr_table = view["table"],
            tr_itemRoot = points,
            obj_clear = view["verdict"].Image,
        });
        foreach (var (index, point) in view.Series("point").Index())
        {
            var mark = point.Object.Adopt(view[$"mark-{index}"].Object);
            mark.LocalPosition = Vector2.Zero;
            mark.SetSiblingIndex(0);
            point.OnPress(() => { });
            point.Object.Add(new Point { manager = console, isAnswer = Answers.Course[index] });
        }
        view["turn-left"].OnPress(console.Handle_Left);
        view["turn-right"].OnPress(console.Handle_Right);
        view["to-chart"].OnPress(console.Click_Down);
        view["to-table"].OnPress(console.Click_Up);
        return console;
    }
}
