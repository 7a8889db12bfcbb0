/*
 * Presents one found item at a time. Show_GetItemPopup resets the popup, starts the flight and
 * runs Present, which fades the picture in, waits for the glint, hands the sprite to PlayUI and
 * fades out. Init serves both as the reset before a showing and as the clean-up after it.
 */
namespace Coldbloom.Game.Core;

/// <summary>Shows a found item: it flies from the tapped object to the middle, glints, and passes to the inventory button.</summary>
public sealed class Popup_GetItem : Component
{
    const float FlightTime = 1, FadeInTime = 0.5f, FadeOutTime = 0.1f;

    /// <summary>Covers the screen while the popup shows, so that taps land on it.</summary>
    public required SceneObject touchRect;

    public required Image image_getItem;
    public required Label tmp_itemName;
    public required Animator anim_getItemEffet;
    public bool isShow;

    Vector2 fixedPos, fixedScale;
    Sprite? mySprite;

    public static Popup_GetItem instance => Instance.Of<Popup_GetItem>();

    SceneObject Picture => image_getItem.Object;

    protected override void OnFirstFrame()
    {
        Instance.Claim(this);
        (fixedPos, fixedScale) = (Picture.LocalPosition, Picture.Scale);
        // Has to follow the line that reads fixedPos and fixedScale, because Init writes them back
        // to the picture.
        Init();
    }

    public void Show_GetItemPopup(int id)
    {
        var item = InventoryCtrl.instance.dic_allItems[id];
        // A second find cuts the first one short, and its hand-over to the inventory button is
        // dropped if it had not happened yet.
        StopRoutines();
        Init();
        isShow = true;
        image_getItem.Sprite = mySprite = item.mySprite;
        tmp_itemName.Text = item.itemName;
        touchRect.Show();
        Picture.Show();

        // Without a tapped object the picture stays at fixedPos, where Init put it, and just grows
        // in place.
        if (PlayCtrl.instance.tr_target is { } source) Picture.WorldPosition = source.WorldCentre;
        Picture.Scale = Vector2.Zero;
        Tween.MoveLocalTo(Picture, fixedPos, FlightTime);
        Tween.ScaleTo(Picture, fixedScale, FlightTime);
        AudioCtrl.instance.Play_UI(UI_Data.ui_getItem);
        Run(Present());
    }

    /// <summary>Hides the popup and puts its picture back.</summary>
    public void Init()
    {
        touchRect.Hide();
        Picture.Hide();
        Tween.StopAllOn(Picture);
        (Picture.LocalPosition, Picture.Scale, isShow) = (fixedPos, fixedScale, false);
    }

    /// <summary>
    /// Needs an earlier Show_GetItemPopup, which sets mySprite.
    /// </summary>
    public void InventoryButtonEffect() => PlayUI.instance.GetItemEffect(mySprite!);

    IEnumerable<Wait> Present()
    {
        // Lasts the whole flight, but the alpha is full halfway: progress 0.25 gives 0.5, and from
        // 0.5 on it is held at 1.
        yield return Wait.Over(FlightTime, progress => image_getItem.Alpha = Math.Min(1, progress * FlightTime / FadeInTime));
        anim_getItemEffet.Play();
        yield return anim_getItemEffet.Finished;
        InventoryButtonEffect();
        yield return Wait.Over(FadeOutTime, progress => image_getItem.Alpha = 1 - progress);
        Init();
        if (TutorialCtrl.IsTutorial) TutorialCtrl.instance.SetActive_InventoryTip(true);
    }
}
