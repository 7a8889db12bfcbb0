namespace Coldbloom.Workbench;

// Laser grids stand in several episodes.
public abstract partial class Walkthrough
{
    const int GridLines = 5, MostShots = 30;

    /// <summary>Shoots whichever cells are seen to be live, until none is left or the view has closed.</summary>
    protected void SolveLaserGrid()
    {
        var view = Places.Current;
        for (var shots = 0; shots < MostShots; shots++)
        {
            var live = Array.FindIndex(Numbered("cell", GridLines * GridLines), IsShown);
            if (live < 0 || !view.IsActive) return;
            ShootCrossing(live / GridLines, live % GridLines);
        }
        throw new OutOfReach($"{MostShots} shots did not empty the grid.");
    }

    /// <summary>Puts out any toggle that was left on, then lights both ends of a row and of a column.</summary>
    protected void ShootCrossing(int row, int column)
    {
        Press([.. Sight.All("buttons/lamp", Places.Current).Select(lamp => lamp.Parent!.Name)]);
        Press($"left-{row}", $"right-{row}", $"top-{column}", $"bottom-{column}");
    }
}
