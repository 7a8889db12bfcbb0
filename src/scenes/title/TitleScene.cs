namespace Coldbloom.Scenes;

/// <summary>The first scene: the title screen, and the three roots that stay for the whole run.</summary>
public static class TitleScene
{
    public static void Build(SceneDraft scene)
    {
        var camera = scene.Root("camera");
        camera.Add(new Camera());
        camera.Add(new CameraResolution());

        scene.Root("AppManager").Add(new AppManager());
        var gold = BuildGameRoot(scene.Root("Manager_Game"));
        BuildInterfaceRoot(scene.Root("Manager_UI"), gold);
        TitleScreen.Build(scene.Root("title"));
    }

    /// <summary>The shared components that show nothing. They are created in this order, and before any screen.</summary>
    static GoldManger BuildGameRoot(SceneObject root)
    {
        root.Add(new Manager_Game());
        root.Add(new JsonData());
        root.Add(new AudioCtrl
        {
            audioSource_ui = root.Add(new AudioSource()),
            audioSource_sfx = root.Add(new AudioSource()),
            audioSource_effect = root.Add(new AudioSource()),
            audioSource_custom = root.Add(new AudioSource()),
            audioSources_bgm = [root.Add(new AudioSource { Loops = true }), root.Add(new AudioSource { Loops = true })],
        });
        return root.Add(new GoldManger
        {
            startGold = 300,
            useGold_missionHint = 30,
            useGold_solutionHint = 100,
            useGold_continue = 100,
            getGold_ad = 50,
            getGold_clearNote = 100,
        });
    }

    /// <summary>The screens shared by the title and the episodes. Each has its own <see cref="CanvasOrder"/>.</summary>
    static void BuildInterfaceRoot(SceneObject root, GoldManger gold)
    {
        var menu = new MenuShell(root);
        root.Add(new Manager_UI { obj_block = Curtains.TouchBlock(root), tmp_userId = menu.UserId });
        root.Add(new AndroidBackKeyManager());
        Curtains.Fade(root);
        Curtains.Loading(root);
        Curtains.Busy(root);
        Curtains.AppPause(root);
        PopupScreen.Build(root);
        GuideScreen.Build(root);
        EpisodeTab.Build(root, menu.Episodes.Panel);
        AchievementTab.Build(root, menu.Achievements.Panel);
        AchievementToast.Build(root);
        RewardScreen.Build(root);
        ClearScreen.Build(root);
        ClearNoteScreen.Build(root);
        GameOverScreen.Build(root);
        OnlineFeatures.Build(root, menu, gold);
    }
}
