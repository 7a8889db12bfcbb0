namespace Coldbloom.Game.Puzzles;

/// <summary>One gauge of the colour-mixing locker. Each tap fills a segment more, and a tap on a full gauge empties it.</summary>
public sealed class Puzzle_EP9_ColorLocker_Gauge : Component
{
    public const int Segments = 5;
    const float Step = 0.2f;

    // In filling order.
    public required SceneObject[] obj_gauge;
    public required Puzzle_EP9_ColorLocker manager;
    public Puzzle_EP9_Color.MyColor myColor;
    public int mylevel;

    public void Click_Button()
    {
        if (mylevel == Segments)
        {
            mylevel = 0;
            foreach (var segment in obj_gauge) segment.Hide();
        }
        else obj_gauge[mylevel++].Show();
        manager.InputColor(myColor, mylevel * Step);
    }
}
