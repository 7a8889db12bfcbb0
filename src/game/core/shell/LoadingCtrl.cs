namespace Coldbloom.Game.Core;

/// <summary>Leaves a scene through black and a progress bar. An episode fades itself in.</summary>
public sealed class LoadingCtrl : Component
{
    const float FadeSeconds = 0.5f;

    public required Slider slider_loading;
    public required SceneObject obj_loading;

    public static LoadingCtrl instance => Instance.Of<LoadingCtrl>();

    public void LoadScene(LoadingSceneType sceneType)
    {
        AudioCtrl.instance.Stop_BGM();
        Run(Load(sceneType switch
        {
            LoadingSceneType.Title => "Title",
            LoadingSceneType.Episode => $"Episode_{EpisodeCtrl.instance.myEpisodeNum}",
            LoadingSceneType.Reset => "Reset",
            _ => "",
        }, fadesIn: sceneType == LoadingSceneType.Title));
    }

    protected override void OnCreate() => Instance.Claim(this);

    IEnumerable<Wait> Load(string sceneName, bool fadesIn)
    {
        // Keeps the back key from opening a menu that would outlast its scene. The block lifts when the scene is left.
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.For(FadeCtrl.instance.FadeOut(FadeSeconds, null));
        UI_MenuCtrl.instance.Hide_TitleMenu();
        slider_loading.Value = 0;
        obj_loading.Show();
        var load = Scene.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            yield return Wait.Frame;
            slider_loading.Value = load.Progress;
        }
        obj_loading.Hide();
        if (fadesIn) yield return Wait.For(FadeCtrl.instance.FadeIn(FadeSeconds, null));
    }
}
