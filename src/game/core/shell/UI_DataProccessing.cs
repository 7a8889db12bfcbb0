namespace Coldbloom.Game.Core;

/// <summary>The busy overlay that covers the screen during an online action. The last call wins.</summary>
public sealed class UI_DataProccessing : Component
{
    public required SceneObject obj_root;
    public bool isDataLoading;

    public static UI_DataProccessing instance => Instance.Of<UI_DataProccessing>();

    public void Show() => obj_root.SetActive(isDataLoading = true);

    public void Close() => obj_root.SetActive(isDataLoading = false);

    protected override void OnCreate() => Instance.Claim(this);
}
