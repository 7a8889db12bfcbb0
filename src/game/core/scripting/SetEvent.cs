namespace Coldbloom.Game.Core;

/// <summary>Makes the steps of the event queue. A step acts when its runner starts it, and lasts until its own end.</summary>
public sealed partial class SetEvent : Component
{
    public IEnumerable<Wait> ActiveObject(IEnumerable<SceneObject?> activeArr, IEnumerable<SceneObject?> inactiveArr, SFX_Data sfxData) =>
        OneFrame(() =>
        {
            Switch(activeArr, inactiveArr);
            AudioCtrl.instance.Play_SFX(sfxData);
        });

    public IEnumerable<Wait> Dialogue_Normal(int id) =>
        OneFrame(() => DialogueNormalCtrl.instance.Show_Dialogue_Normal(PlayData.instance.dic_dialogueNormal.GetValueOrDefault(id, "")));

    public IEnumerable<Wait> Dialogue_Event(string id)
    {
        DialogueEventCtrl.instance.Talk_Start(id);
        yield return Wait.While(() => DialogueEventCtrl.instance.isTalk);
    }

    public IEnumerable<Wait> GetItem(int id)
    {
        InventoryCtrl.instance.Add_Item(id);
        Popup_GetItem.instance.Show_GetItemPopup(id);
        yield return Wait.While(() => Popup_GetItem.instance.isShow);
        UI_Menu_Achivement.instance.Check_GetItem(id);
    }

    public IEnumerable<Wait> UseItemAnimation(int useItemid)
    {
        var item = InventoryCtrl.instance.dic_allItems[useItemid];
        yield return Wait.For(PlayUI.instance.UseItemAnimation(item.mySprite));
        if (item.isRecycle) PlayUI.instance.InventoryIcon_Equip(item.mySprite);
        UI_Menu_Achivement.instance.Check_ActionItem(useItemid);
        // The battery cartridges of episode 10 are fitted by being used on its device. Only that episode's scene has one,
        // so the device itself says which episode this is, whatever the saved episode number says meanwhile.
        if (useItemid is >= 2 and <= 7 && Coldbloom.Game.Puzzles.Puzzle_EP10_ElectricDevice.instance is { } device)
        {
            device.Equip_Battery(useItemid);
        }
    }

    public IEnumerable<Wait> ZoomEvent_Start(SceneObject zoomTarget) =>
        BackgroundEvent(screen => screen.Start_ZoomEvent(Screen.FromWorld(zoomTarget.WorldPosition)));

    public IEnumerable<Wait> ZoomEvent_End() => BackgroundEvent(screen => screen.Stop_ZoomEvent());

    public IEnumerable<Wait> ShakeBackground() => BackgroundEvent(screen => screen.Shake_Background());

    public IEnumerable<Wait> FadeIn(float fadeInTime, bool waitFade)
    {
        var fade = Run(FadeCtrl.instance.FadeIn(fadeInTime, null));
        yield return waitFade ? Wait.For(fade) : Wait.Frame;
    }

    public IEnumerable<Wait> FadeOut(float fadeOutTime, float fadeBlacktime, bool waitFade)
    {
        var fade = Run(FadeCtrl.instance.FadeOut(fadeOutTime, null));
        yield return waitFade ? Wait.For(fade) : Wait.Frame;
        if (waitFade) yield return Wait.Seconds(fadeBlacktime);
    }

    public IEnumerable<Wait> PopupClose() => OneFrame(() => PlayUI.instance.CloseZoom());

    public IEnumerable<Wait> Delay(float delayTime)
    {
        Manager_UI.instance.BlockTouch(true);
        if (delayTime > 0) yield return Wait.Seconds(delayTime);
        Manager_UI.instance.BlockTouch(false);
    }

    static IEnumerable<Wait> OneFrame(Action act)
    {
        act();
        yield return Wait.Frame;
    }

    static IEnumerable<Wait> BackgroundEvent(Action<ScreenCtrl> start)
    {
        start(ScreenCtrl.instance);
        yield return Wait.While(() => ScreenCtrl.instance.isEvent);
    }

    static void Switch(IEnumerable<SceneObject?> on, IEnumerable<SceneObject?> off)
    {
        foreach (var target in on) target?.Show();
        PlayUI.instance.SwitchOff(off);
    }
}
