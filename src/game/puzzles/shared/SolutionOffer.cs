namespace Coldbloom.Game.Puzzles;

/// <summary>Lends a puzzle's solve-it-for-me action to the play screen.</summary>
public static class SolutionOffer
{
    public static void Offer(PlayUI.TrickSolution solve)
    {
        PlayUI.instance.SetActicve_SolutionButton(true);
        PlayUI.instance.trickSolution = solve;
    }

    /// <summary>Brings the search button back in place of the solution's. Safe while the scene unloads.</summary>
    public static void Withdraw() => Instance.Find<PlayUI>()?.SetActicve_SolutionButton(false);
}
