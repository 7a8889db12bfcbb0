namespace Coldbloom.Game.Puzzles;

/// <summary>The buttons of a laser grid that are on. The fourth fires a shot, and the count starts again.</summary>
public sealed class LaserShot
{
    const int ButtonsToFire = 4;

    readonly List<int> list_onRow = [], list_onCol = [];

    int onCount => list_onRow.Count + list_onCol.Count;

    /// <summary>Counts a button in (+1) or out (-1), and tells whether that fires.</summary>
    /// <param name="crossing">Where the shot lands, if it was fired by both buttons of one row and both of one column.</param>
    public bool Fires(int count, bool isRow, int line, out (int Row, int Col)? crossing)
    {
        crossing = null;
        var lines = isRow ? list_onRow : list_onCol;
        if (count > 0) lines.Add(line);
        else lines.Remove(line);
        if (onCount < ButtonsToFire) return false;

        if (list_onRow is [var row, var otherRow] && list_onCol is [var col, var otherCol] && (row, col) == (otherRow, otherCol))
        {
            crossing = (row, col);
        }
        Reset();
        return true;
    }

    public void Reset()
    {
        list_onRow.Clear();
        list_onCol.Clear();
    }
}
