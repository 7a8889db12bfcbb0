using Coldbloom.Desktop;

namespace Coldbloom.Workbench;

/// <summary>
/// The real game in its real window, taken through what is to be timed. A figure that is reported twice counts at its worst.
/// </summary>
sealed class GameWindow(WindowedGame game)
{
    const int Loads = 26, IdleFrames = 120, FramesOfAChange = 30;
    const float SkippingStep = 0.25f, BannerSeconds = 6;
    const double Megabyte = 1 << 20;

    /// <summary>Without episodes, only the start is timed.</summary>
    public static void Measure(IReadOnlyList<int> episodes)
    {
        using var saves = new TempFolder();
        using var game = new WindowedGame(saves.Path, server: null, (level, line) =>
        {
            if (level != LogLevel.Info) Console.Error.WriteLine(line);
        });
        while (Scene.Name != "Title") game.Frame(game.AwaitFrame());
        Meter.ReportStart();
        if (episodes.Count > 0) new GameWindow(game).Play(episodes);
    }

    void Play(IReadOnlyList<int> episodes)
    {
        Skip(BannerSeconds);
        Meter.ReportFrames("title", Frame);
        foreach (var episode in episodes)
        {
            Load(episode);
            SkipOpening();
            MeasureEpisode();
        }
        for (var load = 1; load <= Loads; load++)
        {
            Load(episodes[load % episodes.Count]);
            Skip(1);
            Meter.Report("memory", Environment.WorkingSet / Megabyte);
            if (load is not (Loads / 2 or Loads)) continue;
            GC.Collect();
            Meter.Report($"memory after {load}", Environment.WorkingSet / Megabyte);
        }
    }

    void MeasureEpisode()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < IdleFrames; i++) Frame();
        Meter.Report("garbage", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames);

        Tour.Hush();
        var rooms = Places.Rooms.ToList();
        foreach (var room in rooms)
        {
            MeasureWipe(room, rooms);
            Meter.ReportFrames("room", Frame, room.Name);
        }
        foreach (var (index, view) in Places.CloseUps.ToList().Index())
        {
            view.Show();
            MeasureChange(view.Name);
            if (index == 0) Meter.ReportFrames("close-up", Frame);
            view.Hide();
        }
        CameraFilters.instance.Show_Filters(true);
        PlayUI.instance.Hide_PlayButtonGroup();
        Skip(2);
        Meter.ReportFrames("filters", Frame);
    }

    /// <summary>
    /// Goes to a room as the game does, behind a wipe, and times every frame of it; and counts the frames after the switch that
    /// showed any picture short of its pixels.
    /// </summary>
    void MeasureWipe(SceneObject room, List<SceneObject> rooms)
    {
        var setEvent = PlayCtrl.instance.setEvent;
        var wipe = setEvent.Run(setEvent.FadeEvent(GameDefine.FadeEvent.MoveRight, [room], rooms.Where(other => other != room)));
        var (missed, shownAt, blankFrames) = (Stage.Current.PicturesMissed, -1L, 0);
        while (wipe.IsRunning)
        {
            game.AwaitFrame();
            var milliseconds = Meter.Milliseconds(Frame);
            Meter.Report("change", milliseconds);
            Meter.Report($"change {room.Name}", milliseconds);
            if (shownAt < 0 && room.IsActive) shownAt = Time.Frame;
            if (shownAt >= 0 && Stage.Current.PicturesMissed > missed) blankFrames++;
            missed = Stage.Current.PicturesMissed;
        }
        Meter.Report("blank frames", blankFrames);
        MeasureChange(room.Name);
    }

    void MeasureChange(string place)
    {
        for (var i = 0; i < FramesOfAChange; i++)
        {
            game.AwaitFrame();
            var milliseconds = Meter.Milliseconds(Frame);
            Meter.Report("change", milliseconds);
            Meter.Report($"change {place}", milliseconds);
        }
    }

    void Load(int episode)
    {
        EpisodeCtrl.instance.Save_MyEpisodeNum(episode);
        LoadingCtrl.instance.LoadScene(LoadingSceneType.Episode);
        while (!LoadingCtrl.instance.obj_loading.IsShown) game.Frame(SkippingStep);
        Meter.Report("load", Meter.Milliseconds(() =>
        {
            while (LoadingCtrl.instance.obj_loading.IsShown) game.Frame(game.AwaitFrame());
        }));
    }

    void SkipOpening()
    {
        while (Player.IsBusy)
        {
            if (DialogueEventCtrl.instance.isTalk) DialogueEventCtrl.instance.OnDialogue_Clicked();
            game.Frame(SkippingStep);
        }
        Skip(BannerSeconds);
    }

    void Skip(float seconds)
    {
        for (var left = seconds; left > 0; left -= SkippingStep) game.Frame(SkippingStep);
    }

    void Frame() => game.Frame(HeadlessGame.FrameSeconds);
}
