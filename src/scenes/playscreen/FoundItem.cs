/*
 * Builds the screen that presents a found item and gives its parts to a Popup_GetItem. The setting
 * holds the dark backdrop, the light and the name plate, and it is also the touch area. The item's
 * picture is its sibling, with an animator of its own.
 */
namespace Coldbloom.Scenes;

/// <summary>The moment an item is found: its picture in a wheel of light, over its name.</summary>
static class FoundItem
{
    const float Lift = 60;

    public static void Build(SceneObject root, SceneObject controllers)
    {
        var screen = root.Overlay("found-item", PlayOrder.FoundItem);
        var setting = screen.Backdrop("setting", alpha: 0.74f).Hidden().EasesIn(fromScale: 1);
        var light = setting.Child("light").Place(0, Lift, 0, 0);
        light.Shade(1300, 1100);
        light.Illustration("rays", InterfaceArt.Rays).Tinted(Theme.Bloom.WithAlpha(0.5f)).Place(0, 0, 880, 880).Object.Spins(20);
        light.Repeats(new AnimationClip("open", 0.8f).Scale(light, (0.1f, 0), (0.8f, 1)));

        var plate = setting.Illustration("plate", InterfaceArt.Band).Place(0, -250, 1000, 96).Object;
        plate.Flourish().At(Anchor.Bottom, 0, -24);
        // On the screen and not in the setting, so the setting's easing and the light's growth do
        // not scale it. The shared Lift keeps it centred on the rays.
        var picture = screen.ItemPicture("item", 380).At(0, Lift);
        var glints = picture.Object.Sparkles("glints", Theme.Text, reach: 260).Place(0, 0, 340, 340);
        // Sets off the sparkles at the start, while the picture swells to 1.08 by 0.15 seconds and
        // settles back by 0.45.
        var glint = new AnimationClip("glint", 0.55f).At(0, glints.Play).Scale(picture.Object, (0, 1), (0.15f, 1.08f), (0.45f, 1));
        controllers.Add(new Popup_GetItem
        {
            touchRect = setting,
            image_getItem = picture,
            tmp_itemName = plate.Text("name", TextStyle.Heading.Sized(48)).Stretch(left: 100, right: 100),
            anim_getItemEffet = picture.Object.Add(new Animator(glint)),
        });
    }
}
