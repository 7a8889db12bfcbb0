/*
 * Runs scripted steps one kind at a time and checks how long each holds up its script, whether it
 * blocks touch and what it leaves behind. Most tests build a MyEvent, pass it to Perform and then
 * move the game clock to the moment that matters. The rest cover what steps set off elsewhere:
 * sounds, achievements, the episode's clear, conditions that start scripts, and the room name that
 * waits for the title card.
 */
using static GameDefine.MyEventType;

namespace Coldbloom.Tests;

public class StepTests : PlayTest
{
    /// <summary>
    /// The seconds follow from the values set on the step below. A fade out takes 0.6 to darken and
    /// 0.3 in black, so 0.9, while a fade in takes its 0.3 alone. Kinds with 0 let the next step
    /// run at once.
    /// </summary>
    [Theory]
    [InlineData(Active, 0, false)]
    [InlineData(Tutorial, 0, false)]
    [InlineData(Dialogue, 0, false)]
    [InlineData(Dialogue_Event, 0, false)]
    [InlineData(PopupClose, 0, false)]
    [InlineData(Delay, 0.5, true)]
    [InlineData(ZoomStart, 1, true)]
    [InlineData(ZoomEnd, 1, true)]
    [InlineData(ShakeBackground, 0.5, true)]
    [InlineData(FadeIn, 0.3, false)]
    [InlineData(FadeOut, 0.9, false)]
    [InlineData(MyEventType.CameraLut, 2, true)]
    [InlineData(ShakeObject, 0.4, false)]
    [InlineData(ParticlePlay, 1.5, true)]
    [InlineData(AnimationPlay, 0.8, true)]
    [InlineData(MyEventType.FadeEvent, 1.5, true)]
    [InlineData(EpisodeTitle, 3.8, true)]
    public void A_step_holds_up_its_script_for_its_own_length(MyEventType kind, double seconds, bool blocksTouch)
    {
        Start();
        var (done, prop) = (Flag(), Play.Rooms.Child("prop"));
        // One step carries the settings for every kind in the table, and each kind reads those
        // that concern it.
        var step = new MyEvent
        {
            myEventType = kind,
            delayTime = 0.5f,
            tr_zoomTarget = prop,
            fadeInTime = 0.3f,
            fadeOutTime = 0.6f,
            fadeBlackTime = 0.3f,
            lutTime = 2,
            shakeTime = 0.4f,
            particleObject = prop.Add(new ParticleSystem { Lifetime = 1.5f }),
            animationObject = prop.Add(new Animator(new AnimationClip("move", 0.8f))),
            myFadeEvent = GameDefine.FadeEvent.Fade,
        };
        // These options make a step wait for its effect. They are set together because the same
        // step serves all the rows.
        step.waitFade = step.lutFadeWait = step.isParticleStay = step.isAnimationStay = true;

        // The switch comes second in the script, so the moment its object appears marks the end of
        // the step under test.
        Perform(step, Switch(done));

        Assert.Equal(blocksTouch, IsBlocked);
        Assert.Equal(seconds, SecondsUntil(() => done.IsShown), tolerance: 0.07);
        // Touch must be free again as soon as the script moves on, or the player would be locked
        // out.
        Assert.False(IsBlocked);
        Game.Wait(1);
        Assert.True(Zoom.currentZoom >= 1);
    }

    [Fact]
    public void A_wipe_switches_objects_only_once_the_picture_is_covered()
    {
        Start();
        var (room, wipe) = (Flag(), CameraMaskFade.instance);
        // The image fills the room with something bright, so that covered and uncovered pixels
        // differ in the photograph.
        Play.Rooms.Add(new Image());

        // The empty entry must be passed over without keeping the room after it from being
        // switched.
        Perform(new MyEvent { myEventType = MyEventType.FadeEvent, activeGameobjectArray = [null, room] });
        Game.Wait(0.25);
        using (var halfWay = SkiaSharp.SKBitmap.FromImage(Game.Photograph()))
        {
            // Halfway through, the left of the picture is already black and the right edge still
            // untouched, so the cover comes in from the left.
            Assert.Equal((0, 255), (halfWay.GetPixel(300, 700).Red, halfWay.GetPixel(1919, 700).Red));
        }
        Game.WaitUntil(() => room.IsShown);

        // Read at the very moment the object appears: the mask must be at least 95 percent closed,
        // or the player would see the change.
        Assert.InRange(wipe.m_CurrentMask, 0.95, 1);
        Assert.Same(wipe.texture_moveLeft, wipe.m_FadeMaskTexture);
        Settle();
        Assert.Equal(0, wipe.m_CurrentMask);
    }

    [Fact]
    public void A_zoom_event_goes_in_on_its_target_and_back_to_the_zoom_before()
    {
        Start();
        // Starting from 1.4 and not from 1 tells a return to the earlier zoom from a plain reset.
        Zoom.SetZoom(1.4f, 0);
        var target = Play.Rooms.Child("target").Place(400, 100, 0, 0);
        Game.Step();

        Perform(new MyEvent { myEventType = ZoomStart, tr_zoomTarget = target }, Step(ZoomEnd));
        // The zoom in lasts one second, so this looks just before ZoomEnd takes over, when the
        // target should be almost in place.
        Game.Wait(0.95);
        Assert.Equal(2, Zoom.currentZoom, 0.01);
        Assert.InRange(Vector2.Distance(target.WorldPosition, new(0, 50)), 0, 2);

        Settle();
        Assert.Equal(1.4, Zoom.currentZoom, 0.01);
    }

    [Fact]
    public void Only_one_object_shakes_at_a_time_and_it_ends_where_it_began()
    {
        Start();
        var first = Thing(new MyEvent { myEventType = ShakeObject, shakeTime = 0.5f, audio_sfxData = SFX_Data.sfx_locked });
        var second = Thing(new MyEvent { myEventType = ShakeObject, audio_sfxData = SFX_Data.sfx_lever });
        var home = first.Object.LocalPosition;

        Tap(first);
        // The tap falls within the first object's half second of shaking, so it must be refused,
        // sound included.
        Tap(second);
        Assert.NotEqual(home, first.Object.LocalPosition);
        // The sound belongs to the end of the shake and is not yet heard here.
        Assert.DoesNotContain("sfx_locked", Game.Sounds);

        Game.Wait(1);
        Assert.Equal(home, first.Object.LocalPosition);
        Assert.Equal(["sfx_locked"], Game.Sounds.Where(sound => sound.StartsWith("sfx")));
    }

    [Fact]
    public void A_cut_scene_that_follows_another_at_once_keeps_its_look()
    {
        Start();
        MyEvent Look(bool isOn) => new() { myEventType = AnimationEvent, aniEventShow = isOn };

        // The three steps follow each other without a pause, so the switching off in the middle
        // must not undo the last switching on when its effects run out.
        Perform(Look(true), Look(false), Look(true));
        Game.Wait(2);
        Assert.True(Scene.Find<OldMovie>() is { Enabled: true, Strength: 0.5f });
        Assert.False(Sight.Shows("inventory-button"));

        Perform(Look(false));
        Game.Wait(2);
        Assert.False(Scene.Find<OldMovie>().Enabled);
        Assert.True(Sight.Shows("inventory-button"));
    }

    [Fact]
    public void Sounds_achievements_and_the_clear_reach_the_rest_of_the_game()
    {
        Start();
        Perform(
            new MyEvent { myEventType = BGM, audio_bgmData = BGM_Data.bgm_ep2 },
            new MyEvent { myEventType = SFX, audio_sfxData = SFX_Data.sfx_beep },
            new MyEvent { myEventType = Achivement, achivementId = AchivementId.EP1_Vaccine },
            Step(Episode_Clear));
        Settle();

        // Other sounds may have played as well; only these three are required.
        Assert.Superset(new HashSet<string> { "bgm_ep2", "sfx_beep", "ui_clear" }, Game.Sounds.ToHashSet());
        Assert.True(UI_Menu_Achivement.instance.dic_achivementSaveDataEvent["EP1_Vaccine"].isComplete);
        Assert.True(JsonData.instance.dic_episodeSaveData[1].isClear);
        Assert.False(Sight.Shows("inventory-button"));
    }

    /// <summary>
    /// A first clear raises the count by 1 and a repeat by 0. The wait for the clear screen is
    /// itself a check, since it must open in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_clear_counts_the_episode_only_the_first_time_but_always_shows_the_clear_screen(bool wasCleared, int counted)
    {
        Start();
        JsonData.instance.dic_episodeSaveData[1].isClear = wasCleared;
        var episodes = UI_Menu_Achivement.instance.dic_achivementSaveDataLevel[nameof(AchivementId.Level_Episode)];
        var before = episodes.count_my;

        Perform(Step(Episode_Clear));
        Game.WaitUntil(() => Manager_UI.instance.isOpen_clear);

        Assert.Equal(before + counted, episodes.count_my);
        Assert.True(JsonData.instance.dic_episodeSaveData[1].isClear);
    }

    [Fact]
    public void A_condition_runs_its_script_once_even_if_it_is_met_as_the_scene_loads()
    {
        // An empty list of conditions counts as met straight away, so this one fires while the
        // scene is still being set up.
        Start(furnish: () => Play.Scripts.Add(new EventCondition { _obj_activeCondition = [], _myState = Script(Give(Key)) }));
        var (power, fuse) = (Flag(), Flag());
        Play.Scripts.Add(new EventCondition { _obj_activeCondition = [power, fuse], _myState = Script(Give(Blade)) });

        // One of two objects is not enough. The list of owned items also shows that the first
        // condition has not run its script again.
        power.Show();
        Game.Wait(3);
        Assert.Equal([Key], Owned);

        fuse.Show();
        Game.Wait(3);
        Assert.Equal([Key, Blade], Owned);
    }

    [Fact]
    public void A_room_is_named_only_after_the_title_card()
    {
        Start(episode: 3, () => Play.Rooms.Add(new RoomNamePlayer { myRoomName = RoomName.EP3_PowerRoom }));

        Perform(Step(EpisodeTitle));
        Assert.Equal(("EPISODE 3", ""), (Popup_EpisodeStart.instance.tmp_epNum.Text, RoomNameUI.instance.tmp_text.Text));

        // The title card takes 3.8 seconds, so four are just enough for the name to follow.
        Game.Wait(4);
        Assert.Equal(JsonData.instance.dic_UITextData["EP3_PowerRoom"], RoomNameUI.instance.tmp_text.Text);
    }

    [Fact]
    public void The_room_name_steps_out_of_sight_while_a_close_up_or_the_inventory_covers_the_room()
    {
        Start(episode: 3, () => Play.Rooms.Add(new RoomNamePlayer { myRoomName = RoomName.EP3_PowerRoom }));
        Perform(Step(EpisodeTitle));
        Game.Wait(4);
        var layer = Sight.Find("room-name-layer").Get<CanvasGroup>();
        var view = View();

        // Both ways of covering the room go through the same check. The name is called up afresh
        // each round, so the second does not depend on what is left of the first.
        foreach (var (open, close) in new (Action, Action)[]
        {
            (view.Show, PlayUI.instance.CloseZoom),
            (() => Tap("inventory-button"), () => Tap("inventory/close")),
        })
        {
            RoomNameUI.instance.Show_RoomName(RoomName.EP3_PowerRoom);
            open();
            Game.Step();
            Assert.Equal(0, layer.Alpha);
            close();
            Game.Wait(1);
            Assert.Equal(1, layer.Alpha);
        }
    }
}
