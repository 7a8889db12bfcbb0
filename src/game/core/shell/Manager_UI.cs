namespace Coldbloom.Game.Core;

/// <summary>The root of the shared interface: which panels are open, and the touch block.</summary>
public sealed class Manager_UI : Component
{
    public required SceneObject obj_block;
    public required Label tmp_userId;
    public bool isBlock, isTitleDone;
    public bool isOpen_mission, isOpen_inventory, isOpen_zoom, isOpen_pauseMenu, isOpen_clear, isOpen_GameOver, isOpen_Guide;

    Routine? blocker;

    public static Manager_UI instance => Instance.Of<Manager_UI>();

    /// <summary>
    /// A plain switch: the last call wins. A block lifts by itself if the routine that set it is cut short, or its scene is left.
    /// </summary>
    public void BlockTouch(bool active)
    {
        isBlock = active;
        blocker = active ? Routine.Current : null;
        obj_block.SetActive(active);
    }

    public void Set_UserID(string id) => tmp_userId.Text = id;

    protected override void OnCreate() => PersistentRoot.Settle(this);

    protected override void OnLateFrame()
    {
        if (blocker is { WasCutShort: true }) BlockTouch(false);
    }

    protected override void OnSceneLeft()
    {
        BlockTouch(false);
        // These panels went with the scene, open or not.
        isOpen_mission = isOpen_inventory = isOpen_zoom = false;
    }
}
