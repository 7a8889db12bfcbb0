namespace Coldbloom.Workbench;

/// <summary>Shows each part of the running episode in turn, without playing up to it. The episode is not fit for play afterwards.</summary>
static class Tour
{
    /// <summary>Long enough for a device to have set itself up, and for the name of a room to have come and gone.</summary>
    const double EntranceSeconds = 5;

    /// <summary>The numbers of the episodes that exist.</summary>
    public static IEnumerable<int> Episodes => EpisodeScene.All.Select(scene => scene.Number);

    public static void OfRooms(HeadlessGame game, Action<SceneObject> look)
    {
        var rooms = Places.Rooms.ToList();
        var first = rooms.FindAll(room => room.IsShown);
        ScreenCtrl.instance.pinchora.SetZoom(1, 0);
        rooms.ForEach(room => room.Hide());
        Of(game, rooms, look);
        first.ForEach(room => room.Show());
    }

    public static void OfCloseUps(HeadlessGame game, Action<SceneObject> look) => Of(game, Places.CloseUps, look);

    /// <summary>The pictures that are neither rooms nor close-ups, and lie under the camera's effects.</summary>
    public static void OfCutScenes(HeadlessGame game, Action<SceneObject> look)
    {
        var others = Scene.Roots.SelectMany(Places.PicturesIn).Except(Places.All);
        Of(game, others.Where(picture => picture.FindAbove<Canvas>() is { IsFiltered: true }), look);
    }

    /// <summary>Each picture of each hint, in the mission panel.</summary>
    public static void OfHints(HeadlessGame game, Action<string> look)
    {
        var panel = MissionHintCtrl.instance;
        panel.Show_Mission();
        foreach (var hint in panel.list_missionHintItems.SelectMany(row => row.hintButtons).Where(hint => hint.Object.IsShown))
        {
            panel.Show_HintView(hint.str_hintTitle, hint.myMissionNum, hint.myHintLevel, unlockEffect: false);
            var view = panel.list_missionHintView.Single(view => view.Object.IsShown);
            foreach (var (index, picture) in view.img_hint.Index())
            {
                game.WaitUntil(() => picture.Alpha == 1);
                look($"{view.myName} picture {index + 1}");
            }
            panel.Close_HintView();
        }
        panel.Close_Mission();
    }

    /// <summary>Stops the gauge, and the scripts that wait for a place to be entered.</summary>
    public static void Hush()
    {
        Instance.Find<HealthCtrl>()?.isTimePause = true;
        foreach (var condition in Scene.FindAll<EventCondition>()) condition.Enabled = false;
    }

    static void Of(HeadlessGame game, IEnumerable<SceneObject> pictures, Action<SceneObject> look)
    {
        Hush();
        foreach (var picture in pictures.ToList())
        {
            picture.Show();
            game.Wait(EntranceSeconds);
            TutorialCtrl.instance.SetActive_MissionTip(false);
            TutorialCtrl.instance.SetActive_SolutionTip(false);
            if (picture.IsActive) look(picture);
            picture.Hide();
        }
    }
}
