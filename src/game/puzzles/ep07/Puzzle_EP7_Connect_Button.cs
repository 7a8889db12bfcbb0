namespace Coldbloom.Game.Puzzles;

/// <summary>A relay tile. Its object has a <see cref="Collider"/> and, if it can be turned, an unbound <see cref="Button"/>.</summary>
public sealed class Puzzle_EP7_Connect_Button : Component
{
    public required Puzzle_EP7_Connect manager;
    public required SceneObject obj_on;

    /// <summary>The tile or a child of it, on the tiles' layer. The beam leaves its pivot along its x axis.</summary>
    public required SceneObject tr_rayStart;
    public bool isClearLed;
    internal bool isOn;
    Collider? hit;
    Puzzle_EP7_Connect_Button? hitButton;

    public void Click_Button()
    {
        if (manager.isClear) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_heavy);
        RunToEnd(QuarterTurn.TurnAndJudge(Object, manager.Check_Answer));
    }

    public void SetActiveON(bool active) => obj_on.SetActive(isOn = active);

    public void ShootRay()
    {
        if (!isOn) return;
        hit = Physics.Raycast(tr_rayStart, tr_rayStart.Right, manager.beamReach);
        hitButton = hit?.Object.Find<Puzzle_EP7_Connect_Button>();
        if (hitButton is not { isOn: false }) return;
        hitButton.SetActiveON(true);
        hitButton.ShootRay();
    }

    protected override void OnFirstFrame() => Object.Find<Button>()?.Clicked += Click_Button;
}
