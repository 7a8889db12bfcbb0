/*
 * Runs the search hint at once, but puts the solution hint behind a confirmation popup.
 * Click_SolutionHint hands the popup either UseSolution, which goes through GoldManger first, or
 * in the tutorial UseSoluton_Free. Both lead to DoSolutionHint, which after a delay invokes
 * whatever trickSolution then holds.
 */
namespace Coldbloom.Game.Core;

// The exploration hint and the solution hint.
public sealed partial class PlayUI
{
    /// <summary>The solve-it-for-me action that a puzzle lends to the play screen while its view is open.</summary>
    public delegate void TrickSolution();

    const float SolutionDelay = 1;

    public required Label tmp_solutionGold;
    public required ParticleSystem particle_searchButton, particle_solutionButton;
    public required Button button_solution, button_search;
    public required Animator anim_solutionGold;
    public TrickSolution? trickSolution;

    /// <summary>
    /// Searches the scene on first use and keeps the result for later clicks.
    /// </summary>
    SearchHint searchHint => field ??= Scene.Find<SearchHint>();

    /// <summary>Shows the solution button in place of the search button, or the other way round.</summary>
    public void SetActicve_SolutionButton(bool isActive)
    {
        button_solution.Object.SetActive(isActive);
        SetActive_SearchButton(!isActive);
        // Hidden whichever button is chosen; UseSoluton_Free brings it back when a solution is
        // used.
        anim_solutionGold.Object.Hide();
    }

    public void SetActive_SearchButton(bool isActive) => button_search.Object.SetActive(isActive);

    public void Click_SearchHint()
    {
        particle_searchButton.Play();
        // An empty zoom stack means that the room itself is in view, so the background is
        // searched; with one or more views open it is the zoom.
        Run(list_zoomObj.Count == 0 ? searchHint.OnShowSearch_Background() : searchHint.OnShowSearch_Zoom());
        AnalyticsManager.instance.LogEvent(AnalysticsEventName.use_exploration_infinity);
    }

    public void Click_SolutionHint()
    {
        var texts = JsonData.instance.dic_UITextData;
        var isFree = TutorialCtrl.IsTutorial;
        PopupWindow.instance.Show_Popup_ConfirmUseAbility(
            PopupWindow.Simbol.solution,
            $"{texts["help_guide_solution"]}\n{texts["ui_confirm_useAbility"]}",
            isFree ? texts["ui_free"] : $"{GoldManger.instance.useGold_solutionHint}",
            isFree ? UseSoluton_Free : UseSolution,
            null);
    }

    public void UseSolution()
    {
        // A refusal leaves before the sound, the animation and the logged event, so the puzzle
        // stays as it was.
        if (!GoldManger.instance.Possible_UseGold(GoldManger.UseType.Hint_Solution)) return;
        UseSoluton_Free();
        AnalyticsManager.instance.LogEvent(AnalysticsEventName.use_solution);
    }

    public void UseSoluton_Free()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_solution);
        anim_solutionGold.Object.Show();
        anim_solutionGold.Play();
        Run(DoSolutionHint());
    }

    IEnumerable<Wait> DoSolutionHint()
    {
        // The block spans the whole delay. The call with false comes from this same routine, so
        // stopping it during the wait would leave the block on.
        Manager_UI.instance.BlockTouch(true);
        particle_solutionButton.Play();
        yield return Wait.Seconds(SolutionDelay);
        Manager_UI.instance.BlockTouch(false);
        // Hidden before the action runs, so that any change the action makes to the buttons
        // stands. A null action skips just the call; the achievement check still follows.
        button_solution.Object.Hide();
        trickSolution?.Invoke();
        UI_Menu_Achivement.instance.AchivementItemCheck(AchivementId.Level_Hint);
    }
}
