/*
 * Gives the play screen's feedback and answers its buttons. Tap markers and the flying item go
 * through Replay, which moves an object to a point and restarts its effects. UseItemAnimation is a
 * routine for the caller to run; it holds the screen and keeps isPlayUseItemAni true from take-off
 * until the landing marker has finished. OnFirstFrame fills in what depends on the episode and
 * remembers the inventory button's starting picture.
 */
namespace Coldbloom.Game.Core;

/// <summary>The heads-up display of an episode: play buttons, badges, tap markers and the flight of a used item.</summary>
public sealed partial class PlayUI : Component
{
    const int FirstGaugeEpisode = 5, LastGaugeEpisode = 8;
    const float FlightTime = 1;

    public required CanvasGroup canvsGroup_playButtonGroup;
    public required SceneObject obj_healthGroup, obj_missionNew, obj_achivementNew;
    public required SceneObject cusor_hand, cusor_view, cusor_dont, cusor_dust, cusor_move, cusor_item, cusor_use;

    /// <summary>The held item's picture, crossed out: what was tapped does not take it.</summary>
    public required SceneObject cusor_refused;

    public required Image image_refusedItem;
    public required Image image_inventoryIcon, image_getItemIcon, image_useItemIcon;
    public required Animator anim_getItemButton;
    public bool isPlayUseItemAni;

    /// <summary>
    /// Null until OnFirstFrame copies the scene's picture. A sprite equipped before then would be
    /// remembered as the default.
    /// </summary>
    Sprite? sp_inventoryIconDefault;

    public static PlayUI instance => Instance.Of<PlayUI>();

    /// <summary>
    /// Centre of the object tapped last, or the world origin when there is none.
    /// </summary>
    static Vector2 TargetPosition => PlayCtrl.instance.tr_target?.WorldCentre ?? Vector2.Zero;

    protected override void OnCreate()
    {
        Instance.Claim(this);
        obj_healthGroup.Hide();
    }

    protected override void OnFirstFrame()
    {
        // Tests the same condition as Click_SolutionHint, so the price on the button and the one
        // in the popup agree.
        tmp_solutionGold.Text = TutorialCtrl.IsTutorial ? "0" : $"{GoldManger.instance.useGold_solutionHint}";
        button_closePopup.Clicked += Click_CloseZoom;
        sp_inventoryIconDefault = image_inventoryIcon.Sprite;
        // Both ends count: episodes 5 and 8 show the group, 4 and 9 do not.
        obj_healthGroup.SetActive(EpisodeCtrl.instance.myEpisodeNum is >= FirstGaugeEpisode and <= LastGaugeEpisode);
        UI_GameOverCtrl.instance.Hide_GameOver();
    }

    public void Show_Cusor(CusorType type, Vector2 pos)
    {
        // A type without a case here gives null, and then no marker appears and no sound plays.
        var marker = type switch
        {
            CusorType.Hand => cusor_hand,
            CusorType.View => cusor_view,
            CusorType.Dont => cusor_dont,
            CusorType.Move => cusor_move,
            CusorType.Dust => cusor_dust,
            _ => null,
        };
        if (type == CusorType.Move) AudioCtrl.instance.Play_SFX(SFX_Data.sfx_step);
        if (marker is not null) Replay(marker, pos);
    }

    /// <summary>Marks the object that has accepted an item, wherever on it the tap was.</summary>
    public void Show_Cusor_UseItem(int itemId, Vector2 pos)
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_useItem_ready);
        Replay(cusor_use, TargetPosition);
    }

    /// <summary>
    /// Says that the held item does not go where the player tapped with it. The tap's own script runs as it would have
    /// without the item, and the item stays held.
    /// </summary>
    public void Show_Cusor_Refused(Vector2 pos)
    {
        // Item number 0 means that nothing is held. That, or a number missing from dic_allItems,
        // ends the call without sound or marker.
        if (PlayCtrl.instance.equipItem == 0 || !InventoryCtrl.instance.dic_allItems.TryGetValue(PlayCtrl.instance.equipItem, out var held)) return;
        AudioCtrl.instance.Play_UI(UI_Data.ui_itemAction_failed);
        image_refusedItem.Sprite = held.mySprite;
        Replay(cusor_refused, pos);
    }

    public void InventoryIcon_Defalut() => image_inventoryIcon.Sprite = sp_inventoryIconDefault;

    public void InventoryIcon_Equip(Sprite sprite) => image_inventoryIcon.Sprite = sprite;

    public void GetItemEffect(Sprite sprite)
    {
        image_getItemIcon.Sprite = sprite;
        anim_getItemButton.Play();
    }

    public void Hide_PlayButtonGroup() => canvsGroup_playButtonGroup.Object.Hide();

    public void Show_PlayButtonGroup() => canvsGroup_playButtonGroup.Object.Show();

    /// <summary>Flies an item from the inventory button to the object tapped last.</summary>
    public IEnumerable<Wait> UseItemAnimation(Sprite sprite)
    {
        // The target is read once, before the first wait, so the flight and the landing marker
        // agree even if another object becomes the target meanwhile.
        var (flier, target) = (image_useItemIcon.Object, TargetPosition);
        isPlayUseItemAni = true;
        ScreenCtrl.instance.Hold(true);
        // The button gives up the item's picture as the flier takes it over.
        InventoryIcon_Defalut();
        image_useItemIcon.Sprite = cusor_item.Get<Image>().Sprite = sprite;
        flier.Show();
        // Puts the flier on the inventory button, which has to happen before the tween sets off
        // from there.
        Replay(flier, image_inventoryIcon.Object.WorldCentre);
        Tween.MoveTo(flier, target, FlightTime, Ease.InCubic);
        yield return Wait.Seconds(FlightTime);

        // The wait and the tween share FlightTime, but may not end on the same frame; stopping the
        // tween settles it before the landing.
        Tween.StopAllOn(flier);
        Replay(cusor_item, target);
        yield return cusor_item.Get<Animator>().Finished;
        AudioCtrl.instance.Play_UI(UI_Data.ui_useItem_action);
        flier.Hide();
        // Released after the landing marker's animation, so the hold lasts 1 s plus the length of
        // that clip. A routine stopped earlier would leave both the hold and the flag set.
        ScreenCtrl.instance.Hold(false);
        isPlayUseItemAni = false;
    }

    public void Click_Mission()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_inventoryOpen);
        MissionHintCtrl.instance.Show_Mission();
        // Puts away the tip that MissionUI raises once its banner has closed.
        if (TutorialCtrl.IsTutorial) TutorialCtrl.instance.SetActive_MissionTip(false);
    }

    public void Click_Inventory()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_inventoryOpen);
        InventoryCtrl.instance.Show_Inventory();
        // Puts away the tip that Popup_GetItem raises after a find.
        if (TutorialCtrl.IsTutorial) TutorialCtrl.instance.SetActive_InventoryTip(false);
    }

    public void Click_Help()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        UI_GuideCtrl.instance.Show_OpenGuide();
    }

    public void Click_PauseButton()
    {
        AudioCtrl.instance.Play_UI(UI_Data.ui_button_light);
        ScreenCtrl.instance.StopScreenControl(true);
        UI_MenuCtrl.instance.Show_Menu(UI_MenuCtrl.MenuType.Pause, UI_MenuCtrl.MenuState.None);
        // Opening the menu counts as having seen the new achievement, so its badge goes.
        obj_achivementNew.Hide();
    }

    /// <summary>
    /// Serves markers with an animator, particles, both or neither, as a missing component is
    /// skipped. The move comes first so that the effects start at the new place.
    /// </summary>
    static void Replay(SceneObject marker, Vector2 at)
    {
        marker.WorldPosition = at;
        marker.Find<Animator>()?.Play();
        marker.Find<ParticleSystem>()?.Play();
    }
}
