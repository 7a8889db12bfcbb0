/*
 * Puts a marker on a play button once, and hides it on request. The four public setters pass their
 * marker, button and flag to SetTip, which does the work. It does not ask whether this is the
 * tutorial, so callers test IsTutorial first.
 */
namespace Coldbloom.Game.Core;

/// <summary>Points at a play button the first time it matters.</summary>
public sealed class TutorialCtrl : Component
{
    public required SceneObject tr_missionButton, tr_guideButton, tr_inventoryButton, tr_solutionButton;
    public required SceneObject tr_missionPocus, tr_guidePocus, tr_inventoryPocus, tr_solutionPocus;
    /// <summary>
    /// A flag that is already true keeps its tip from appearing.
    /// </summary>
    public bool showTip_mission, showTip_guide, showTip_inventory, showTip_solution;

    public static TutorialCtrl instance => Instance.Of<TutorialCtrl>();

    /// <summary>Episode 0 teaches the game: it has tips, and its hints are free.</summary>
    public static bool IsTutorial => EpisodeCtrl.instance.myEpisodeNum == 0;

    protected override void OnCreate() => Instance.Claim(this);

    public void SetActive_MissionTip(bool active) => SetTip(active, tr_missionPocus, tr_missionButton, ref showTip_mission);

    public void SetActive_GuideTip(bool active) => SetTip(active, tr_guidePocus, tr_guideButton, ref showTip_guide);

    public void SetActive_InventoryTip(bool active) => SetTip(active, tr_inventoryPocus, tr_inventoryButton, ref showTip_inventory);

    public void SetActive_SolutionTip(bool active) => SetTip(active, tr_solutionPocus, tr_solutionButton, ref showTip_solution);

    static void SetTip(bool active, SceneObject marker, SceneObject button, ref bool wasShown)
    {
        if (!active) marker.Hide();
        // Hiding leaves the flag alone, so after true, false, true the third call stops here.
        if (!active || wasShown) return;
        // The marker is attached to the button at zero offset, which places it without screen
        // coordinates.
        button.Adopt(marker).AnchoredPosition = Vector2.Zero;
        marker.Show();
        wasShown = true;
    }
}
