using Coldbloom.Desktop;

namespace Coldbloom.Workbench;

/// <summary>
/// The real game in its real window, taken through what is to be timed. A figure that is reported twice counts at its worst.
/// </summary>
sealed class GameWindow(WindowedGame game)
{
    const int Loads = 26, IdleFrames = 120, FramesOfAChange = 30, SettlingFrames = 600;
    const float SkippingStep = 0.25f, BannerSeconds = 6;
    const double Megabyte = 1 << 20;

    int shortCloseUpFrames, shortUnledFrames;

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
        var (rooms, closeUps) = (Places.Rooms.ToList(), Places.CloseUps.ToList());
        HashSet<SceneObject> opened = [];
        foreach (var room in rooms)
        {
            MeasureWipe(room, rooms);
            OpenCloseUpsFrom(room, closeUps, opened);
            Settle();
            Meter.ReportFrames("room", Frame, room.Name);
        }
        // What no lead foresees is opened from the last room.
        foreach (var view in closeUps.Where(opened.Add))
        {
            MeasureOpening(view, led: false);
            view.Hide();
        }
        closeUps[0].Show();
        Settle();
        Meter.ReportFrames("close-up", Frame);
        closeUps[0].Hide();
        Meter.Report("close-up frames short", shortCloseUpFrames);
        Meter.Report("close-up frames short, unled", shortUnledFrames);
        CameraFilters.instance.Show_Filters(true);
        PlayUI.instance.Hide_PlayButtonGroup();
        Skip(2);
        Settle();
        Meter.ReportFrames("filters", Frame);
    }

    /// <summary>
    /// Draws frames until the pictures being got ready ahead have arrived, or for a few seconds at most, so that a place's own
    /// frames are timed apart from the decoding and sending up of the close-ups it may open next.
    /// </summary>
    void Settle()
    {
        for (var frame = 0; frame < SettlingFrames && Stage.Current.IsReadyingPictures; frame++) Frame();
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

    /// <summary>
    /// Opens, as a tap would and after the time a player takes to see the place and tap, each close-up that a shown spot of the
    /// place opens, and those that its own spots open in turn. Then those that the place's leads foresee otherwise, as play
    /// would come to them: a spot that a script shows is shown, and tapped as soon; a device's view is swapped for the one
    /// that its outcome shows, once it has been open as long.
    /// </summary>
    void OpenCloseUpsFrom(SceneObject place, List<SceneObject> closeUps, HashSet<SceneObject> opened)
    {
        foreach (var thing in Places.ThingsIn(place).ToList())
        {
            foreach (var view in Places.SwitchedOnBy(thing).Where(next => closeUps.Contains(next) && opened.Add(next)).ToList())
            {
                MeasureOpening(view, led: true);
                OpenCloseUpsFrom(view, closeUps, opened);
                view.Hide();
            }
        }
        var ways = place.Find<Leads>()?.Ways ?? [];
        foreach (var (spot, view) in ways.Where(way => way.Spot != place).ToList())
        {
            if (!opened.Add(view)) continue;
            var isShownNow = !spot.IsActive;
            if (isShownNow)
            {
                spot.Show();
                Wait();
            }
            MeasureOpening(view, led: true);
            OpenCloseUpsFrom(view, closeUps, opened);
            view.Hide();
            if (isShownNow) spot.Hide();
        }
        foreach (var (_, view) in ways.Where(way => way.Spot == place).ToList())
        {
            if (!opened.Add(view)) continue;
            if (!place.IsActive)
            {
                place.Show();
                Wait();
            }
            place.Hide();
            MeasureOpening(view, led: true);
            OpenCloseUpsFrom(view, closeUps, opened);
            view.Hide();
        }
    }

    /// <summary>Draws the frames that a player takes to see a place and tap.</summary>
    void Wait()
    {
        for (var i = 0; i < FramesOfAChange; i++)
        {
            game.AwaitFrame();
            Frame();
        }
    }

    /// <summary>Shows a close-up, times its first frames, and counts those that showed any picture short of its pixels.</summary>
    void MeasureOpening(SceneObject view, bool led)
    {
        view.Show();
        var (missed, shortFrames) = (Stage.Current.PicturesMissed, 0);
        for (var i = 0; i < FramesOfAChange; i++)
        {
            game.AwaitFrame();
            var milliseconds = Meter.Milliseconds(Frame);
            Meter.Report("change", milliseconds);
            Meter.Report($"change {view.Name}", milliseconds);
            if (Stage.Current.PicturesMissed > missed) shortFrames++;
            missed = Stage.Current.PicturesMissed;
        }
        if (shortFrames > 0) Meter.Report($"short {view.Name}{(led ? "" : ", unled")}", shortFrames);
        if (led) shortCloseUpFrames += shortFrames;
        else shortUnledFrames += shortFrames;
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
