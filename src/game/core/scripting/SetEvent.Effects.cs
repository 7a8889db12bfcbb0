namespace Coldbloom.Game.Core;

// The steps for effects, progress and audio.
public sealed partial class SetEvent
{
    const float ShakeReach = 5;

    /// <summary>Only one object shakes at a time, whichever script asks.</summary>
    public bool isObjectShake;

    public IEnumerable<Wait> LutChagne(LutTexture lut, float time, bool fadeWait)
    {
        Run(CameraLut.instance.Change_LUT(lut, time));
        yield return StayIf(fadeWait, () => CameraLut.instance.isFade);
    }

    public IEnumerable<Wait> EpisdoeClear()
    {
        if (!JsonData.instance.dic_episodeSaveData[EpisodeCtrl.instance.myEpisodeNum].isClear)
        {
            UI_Menu_Achivement.instance.AchivementItemCheck(AchivementId.Level_Episode);
        }
        PlayUI.instance.Hide_PlayButtonGroup();
        RoomNameUI.instance.Hide_RoomName();
        ScreenCtrl.instance.StopScreenControl(true);
        yield return Wait.For(UI_ClearCtrl.instance.Show_Clear());
    }

    public IEnumerable<Wait> Mission(int missionId) => OneFrame(() =>
    {
        MissionUI.instance.Show_Mission(PlayData.instance.dic_missonData[missionId].title);
        MissionHintCtrl.instance.Update_Mission(missionId);
    });

    public IEnumerable<Wait> ShakeObject(SceneObject shakeObject, float shakeTime, SFX_Data sfxData)
    {
        if (isObjectShake) yield break;
        isObjectShake = true;
        var origin = shakeObject.AnchoredPosition;
        for (var elapsed = 0f; elapsed <= shakeTime; elapsed += Time.Delta)
        {
            shakeObject.AnchoredPosition = origin + new Vector2(ShakeReach * Chance.InsideUnitCircle().X, 0);
            yield return Wait.Frame;
        }
        shakeObject.AnchoredPosition = origin;
        AudioCtrl.instance.Play_SFX(sfxData);
        isObjectShake = false;
    }

    public IEnumerable<Wait> ParticlePlay(ParticleSystem particle, bool isStay, SFX_Data sfxData)
    {
        particle.Play();
        AudioCtrl.instance.Play_SFX(sfxData);
        yield return StayIf(isStay, () => particle.IsPlaying);
    }

    public IEnumerable<Wait> AnimationPlay(Animator anim, bool isStay)
    {
        anim.Play();
        yield return StayIf(isStay, () => anim.IsPlaying);
    }

    /// <summary>Switches objects behind a wipe. What they show is got ready while the wipe covers the picture.</summary>
    public IEnumerable<Wait> FadeEvent(FadeEvent fadeEvent, IEnumerable<SceneObject?> activeArr, IEnumerable<SceneObject?> inactiveArr)
    {
        Picture.Ready(activeArr);
        var wipe = CameraMaskFade.instance;
        Manager_UI.instance.BlockTouch(true);
        wipe.FadeStart(0, 1, false, fadeEvent);
        yield return Wait.While(() => wipe.m_bFade);
        Switch(activeArr, inactiveArr);
        wipe.FadeStart(1, 0, false, CameraMaskFade.Reverse(fadeEvent));
        yield return Wait.While(() => wipe.m_bFade);
        Manager_UI.instance.BlockTouch(false);
    }

    public IEnumerable<Wait> AchivementCheck(AchivementId achevementId) =>
        OneFrame(() => UI_Menu_Achivement.instance.AchivementItemCheck(achevementId));

    /// <summary>Enters or leaves the cut-scene look.</summary>
    public IEnumerable<Wait> AnimationEvent(bool isShow) => OneFrame(() =>
    {
        CameraFilters.instance.Show_Filters(isShow);
        ScreenCtrl.instance.StopScreenControl(isShow);
        if (isShow) PlayUI.instance.Hide_PlayButtonGroup();
        else PlayUI.instance.Show_PlayButtonGroup();
    });

    public IEnumerable<Wait> EpisodeTitle(bool hide_blackBg)
    {
        Run(Popup_EpisodeStart.instance.Show_EpisodeTitle(hide_blackBg));
        yield return Wait.Until(() => Popup_EpisodeStart.instance.isStartEventDone);
    }

    public IEnumerable<Wait> Play_BGM(BGM_Data bgmData) => OneFrame(() =>
    {
        if (bgmData == BGM_Data.bgm_none) AudioCtrl.instance.Stop_BGM();
        else AudioCtrl.instance.Play_BGM(bgmData);
    });

    public IEnumerable<Wait> Play_SFX(SFX_Data sfxData) => OneFrame(() => AudioCtrl.instance.Play_SFX(sfxData));

    /// <summary>Either sits an effect out with touch blocked, or leaves it running after one frame.</summary>
    static Wait StayIf(bool stays, Func<bool> isRunning) => stays ? Wait.For(Blocked(isRunning)) : Wait.Frame;

    static IEnumerable<Wait> Blocked(Func<bool> isRunning)
    {
        Manager_UI.instance.BlockTouch(true);
        yield return Wait.While(isRunning);
        Manager_UI.instance.BlockTouch(false);
    }
}
