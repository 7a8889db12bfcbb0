/*
 * Leads through the duct in layers: the screwdriver removes the cover, the torch removes the dark,
 * and the tags are left to read. What is shown holds that order, since each use hides the layer it
 * deals with and starts the next mission.
 */
namespace Coldbloom.Scenes.Ep00;

/// <summary>The service duct: a cover to unscrew, a darkness to light, and the tags that give the hatch's code.</summary>
static class Duct
{
    public static void Fit(Episode episode, Place store)
    {
        var duct = episode.CloseUp("duct");
        store["cover"].OnTap(Open(duct));
        store["duct"].OnTap(Open(duct));

        // The cover slides for the whole half second, but stays opaque until 0.15 and is gone at
        // 0.5, just as it stops.
        var drop = duct["cover"].Motion(
            0.5f, clip => clip.Slide(duct["cover"], new(30, -110), (0, 0), (0.5f, 1)).Fade(duct["cover"].Image, (0.15f, 1), (0.5f, 0)));
        // The drop is played before the Switch, which hides the very cover that it moves.
        duct["cover"]
            .OnTap(Shake(duct["cover"], sfx_locked), Say(Line.CoverIsScrewedOn))
            .OnUse(Item.Screwdriver, Sound(sfx_interactive_metal), Play(drop), Switch([store["duct"]], [duct["cover"], store["cover"]]),
                Say(Line.DuctIsDark), Mission(3));
        duct["dark"]
            .OnTap(Say(Line.DuctIsDark))
            .OnUse(Item.Torch, Switch([duct["torch"], store["duct-light"]], [duct["dark"]], sfx_button_plastic_heavy),
                Talk("ep0_duct"), Mission(4));
        duct["tags"].OnTap(Say(Line.Tags));
    }
}
