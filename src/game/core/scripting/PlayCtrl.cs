namespace Coldbloom.Game.Core;

/// <summary>The event queue. Each script gets a runner of its own, which performs its steps one after another.</summary>
public sealed class PlayCtrl : Component
{
    const float TakenObjectLingers = 0.1f;

    public required SetEvent setEvent;
    public bool isClear;
    public PlayState state;
    public int lastUseItem;

    /// <summary>The equipped item's id, or 0.</summary>
    public int equipItem;

    /// <summary>What was tapped last: used items fly to it, and found ones from it.</summary>
    public SceneObject? tr_target;

    readonly List<IEnumerable<Wait>> list_PlayEvents = [];

    public static PlayCtrl instance => Instance.Of<PlayCtrl>();

    protected override void OnFirstFrame() => Instance.Claim(this);

    public void PlayEventsList(MyState myState, IEnumerable<MyEvent> myEvents)
    {
        foreach (var myEvent in myEvents)
        {
            if (StepFor(myEvent) is { } step) list_PlayEvents.Add(step);
            if (myEvent.myEventType == MyEventType.GetItem) Run(HideTaken(myState.Object));
        }
        IEnumerable<Wait>[] batch = [.. list_PlayEvents];
        list_PlayEvents.Clear();
        Run(Perform(batch));
    }

    /// <summary>Spends an item, and puts its flight in front of the next script.</summary>
    public void Add_List_ItemUse(int useItemId, bool recycleON, bool recycleOFF)
    {
        if (recycleON || recycleOFF) InventoryCtrl.instance.dic_allItems[useItemId].isRecycle = !recycleOFF;
        (lastUseItem, equipItem) = (equipItem, 0);
        InventoryCtrl.instance.Remove_Item(useItemId);
        list_PlayEvents.Add(setEvent.UseItemAnimation(useItemId));
    }

    /// <summary>Runs an object's use-item script if it accepts the equipped item, and tells whether it did.</summary>
    public bool TryUseEquippedItem(MyState myState)
    {
        if (!myState.Accepts(equipItem)) return false;
        Add_List_ItemUse(equipItem, myState.recycleON, myState.recycleOFF);
        PlayEventsList(myState, myState.useItemEvents);
        return true;
    }

    IEnumerable<Wait> Perform(IEnumerable<Wait>[] batch)
    {
        Log.Info("do event : event start");
        state = PlayState.Event;
        foreach (var step in batch) yield return Wait.For(step);
        state = PlayState.Search;
        Log.Info("do event : event end");
    }

    static IEnumerable<Wait> HideTaken(SceneObject taken)
    {
        yield return Wait.Seconds(TakenObjectLingers);
        yield return Wait.While(() => PlayUI.instance.isPlayUseItemAni);
        taken.Hide();
    }

    IEnumerable<Wait>? StepFor(MyEvent e) => e.myEventType switch
    {
        MyEventType.Active => setEvent.ActiveObject(e.activeGameobjectArray, e.inactiveGameobjectArray, e.audio_sfxData),
        MyEventType.Dialogue => setEvent.Dialogue_Normal(e.dialogueId),
        MyEventType.Dialogue_Event => PagedDialogueOnce(e),
        MyEventType.GetItem => setEvent.GetItem(e.getItem_id),
        MyEventType.ZoomStart => setEvent.ZoomEvent_Start(e.tr_zoomTarget!),
        MyEventType.ZoomEnd => setEvent.ZoomEvent_End(),
        MyEventType.ShakeBackground => setEvent.ShakeBackground(),
        MyEventType.FadeIn => setEvent.FadeIn(e.fadeInTime, e.waitFade),
        MyEventType.FadeOut => setEvent.FadeOut(e.fadeOutTime, e.fadeBlackTime, e.waitFade),
        MyEventType.PopupClose => setEvent.PopupClose(),
        MyEventType.Delay => setEvent.Delay(e.delayTime),
        MyEventType.CameraLut => setEvent.LutChagne(e.lutTexture, e.lutTime, e.lutFadeWait),
        MyEventType.Episode_Clear => setEvent.EpisdoeClear(),
        MyEventType.Mission => setEvent.Mission(e.missionId),
        MyEventType.ShakeObject => setEvent.ShakeObject(e.shakeObject ?? e.Object.Parent!, e.shakeTime, e.audio_sfxData),
        MyEventType.ParticlePlay => setEvent.ParticlePlay(e.particleObject!, e.isParticleStay, e.audio_sfxData),
        MyEventType.AnimationPlay => setEvent.AnimationPlay(e.animationObject!, e.isAnimationStay),
        MyEventType.FadeEvent => setEvent.FadeEvent(e.myFadeEvent, e.activeGameobjectArray, e.inactiveGameobjectArray),
        MyEventType.Achivement => setEvent.AchivementCheck(e.achivementId),
        MyEventType.AnimationEvent => setEvent.AnimationEvent(e.aniEventShow),
        MyEventType.EpisodeTitle => setEvent.EpisodeTitle(e.isHide_episodeTitleBlack),
        MyEventType.BGM => setEvent.Play_BGM(e.audio_bgmData),
        MyEventType.SFX => setEvent.Play_SFX(e.audio_sfxData),
        _ => null,
    };

    IEnumerable<Wait>? PagedDialogueOnce(MyEvent myEvent)
    {
        if (myEvent.isDone_dialogueEvent) return null;
        myEvent.isDone_dialogueEvent = true;
        return setEvent.Dialogue_Event(myEvent.dialogueEventId ?? "");
    }
}
