namespace Coldbloom.Game.Puzzles;

/// <summary>Keeps the exploration hint out of a puzzle's view while the puzzle is being played.</summary>
public static class SearchButton
{
    /// <summary>Shows or hides the button for now. Safe while the scene unloads.</summary>
    public static void SetShown(bool isShown) => Instance.Find<PlayUI>()?.SetActive_SearchButton(isShown);

    /// <summary>Offers the hint in the view that the puzzle is on or under, now and whenever it opens.</summary>
    public static void Allow(Component puzzle) => SetForView(puzzle, true);

    /// <summary>Withholds the hint in the view that the puzzle is on or under, now and whenever it opens.</summary>
    public static void Forbid(Component puzzle) => SetForView(puzzle, false);

    static void SetForView(Component puzzle, bool isAllowed)
    {
        var view = puzzle.Object.FindAbove<ZoomObject>();
        view?.show_search = isAllowed;
        if (view?.Object.IsActive ?? true) SetShown(isAllowed);
    }
}
