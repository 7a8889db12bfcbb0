namespace Coldbloom.Scenes;

/// <summary>The words that scripts are written in. They only build records; the event queue runs them.</summary>
public static class Script
{
    /// <summary>Several steps as one.</summary>
    public static Step All(params IEnumerable<Step> steps) => new(steps);

    /// <summary>One line of Wren's, which the script does not wait for.</summary>
    public static Step Say(Enum line) => Of(new() { myEventType = MyEventType.Dialogue, dialogueId = Convert.ToInt32(line) });

    /// <summary>A paged dialogue, waited for and played only the first time.</summary>
    public static Step Talk(string key) => Of(new() { myEventType = MyEventType.Dialogue_Event, dialogueEventId = key });

    /// <summary>A refusal: the sound of something locked, and what it lacks.</summary>
    public static Step Locked(Enum line) => new([Sound(SFX_Data.sfx_locked), Say(line)]) { Marker = CusorType.Dont };

    /// <summary>Gives an item, and hides the thing whose script this is as soon as the script starts.</summary>
    public static Step Give(Enum item) => Of(new() { myEventType = MyEventType.GetItem, getItem_id = Convert.ToInt32(item) });

    public static Step Show(params SceneObject[] targets) => Switch(on: targets, off: []);

    public static Step Hide(params SceneObject[] targets) => Switch(on: [], off: targets);

    /// <summary>Replaces one thing or close-up by another.</summary>
    public static Step Swap(SceneObject old, SceneObject replacement, SFX_Data sound = SFX_Data.sfx_none) =>
        Switch([replacement], [old], sound);

    /// <summary>Switches objects on and off in one frame.</summary>
    public static Step Switch(SceneObject[] on, SceneObject[] off, SFX_Data sound = SFX_Data.sfx_none) =>
        Of(new() { myEventType = MyEventType.Active, activeGameobjectArray = [.. on], inactiveGameobjectArray = [.. off], audio_sfxData = sound });

    /// <summary>Stops the exploration hint from pointing at things that have nothing more to give.</summary>
    public static Step Done(params Thing[] things) => Hide([.. things.Select(thing => thing.HintMark)]);

    public static Step Open(Place closeUp) => new([Show(closeUp)]) { Marker = CusorType.View };

    /// <summary>Closes the top close-up, if one is open.</summary>
    public static Step Close() => Of(new() { myEventType = MyEventType.PopupClose });

    public static Step GoTo(Place room, FadeEvent direction)
    {
        var arrival = new MyEvent { myEventType = MyEventType.FadeEvent, myFadeEvent = direction, activeGameobjectArray = [room] };
        room.Arrivals.Add(arrival);
        return new(arrival) { Marker = CusorType.Move };
    }

    /// <summary>Switches objects behind a wipe.</summary>
    public static Step Wipe(FadeEvent direction, SceneObject[] on, SceneObject[] off) =>
        Of(new() { myEventType = MyEventType.FadeEvent, myFadeEvent = direction, activeGameobjectArray = [.. on], inactiveGameobjectArray = [.. off] });

    /// <summary>Fades to a full-screen picture, from the play screen or from an earlier picture.</summary>
    public static Step CutTo(Place picture, Place? from = null) =>
        All(FilmLook(true), Wipe(FadeEvent.Fade, [picture], from is null ? [] : [from]));

    /// <summary>Returns from a full-screen picture to play.</summary>
    public static Step CutBack(Place picture) => All(Wipe(FadeEvent.Fade, [], [picture]), FilmLook(false));

    /// <summary>Enters or leaves the cut-scene look, which also takes the play buttons away.</summary>
    public static Step FilmLook(bool on) => Of(new() { myEventType = MyEventType.AnimationEvent, aniEventShow = on });

    /// <summary>Shakes the whole room.</summary>
    public static Step Quake() => Of(new() { myEventType = MyEventType.ShakeBackground });

    /// <summary>Rattles a thing; the sound comes at the end.</summary>
    public static Step Shake(SceneObject target, SFX_Data sound, float seconds = 0.15f) =>
        Of(new() { myEventType = MyEventType.ShakeObject, shakeObject = target, shakeTime = seconds, audio_sfxData = sound });

    public static Step FadeIn(float seconds) => Of(new() { myEventType = MyEventType.FadeIn, fadeInTime = seconds, waitFade = true });

    public static Step FadeOut(float seconds, float blackFor = 0) =>
        Of(new() { myEventType = MyEventType.FadeOut, fadeOutTime = seconds, fadeBlackTime = blackFor, waitFade = true });

    /// <summary>Waits with touch blocked.</summary>
    public static Step Pause(float seconds) => Of(new() { myEventType = MyEventType.Delay, delayTime = seconds });

    /// <summary>Blends to a colour look.</summary>
    public static Step Look(LutTexture look, float seconds, bool wait = false) =>
        Of(new() { myEventType = MyEventType.CameraLut, lutTexture = look, lutTime = seconds, lutFadeWait = wait });

    public static Step Play(Animator animation, bool wait = true) =>
        Of(new() { myEventType = MyEventType.AnimationPlay, animationObject = animation, isAnimationStay = wait });

    public static Step Play(ParticleSystem particles, SFX_Data sound = SFX_Data.sfx_none, bool wait = false) =>
        Of(new() { myEventType = MyEventType.ParticlePlay, particleObject = particles, isParticleStay = wait, audio_sfxData = sound });

    public static Step Sound(SFX_Data sound) => Of(new() { myEventType = MyEventType.SFX, audio_sfxData = sound });

    /// <summary>A sound that is let ring before the script goes on: the scene has one voice, and the next sound would cut it.</summary>
    public static Step Sound(SFX_Data sound, float ringsFor) => All(Sound(sound), Pause(ringsFor));

    public static Step Music(BGM_Data track) => Of(new() { myEventType = MyEventType.BGM, audio_bgmData = track });

    /// <summary>Starts a mission and completes the one before it.</summary>
    public static Step Mission(int number) => Of(new() { myEventType = MyEventType.Mission, missionId = number });

    public static Step Award(AchivementId achievement) => Of(new() { myEventType = MyEventType.Achivement, achivementId = achievement });

    /// <summary>The episode's title: on black, from which it fades in, or over what is already showing.</summary>
    public static Step TitleCard(bool onBlack) => Of(new() { myEventType = MyEventType.EpisodeTitle, isHide_episodeTitleBlack = !onBlack });

    public static Step ClearEpisode() => Of(new() { myEventType = MyEventType.Episode_Clear });

    static Step Of(MyEvent record) => new(record);
}
