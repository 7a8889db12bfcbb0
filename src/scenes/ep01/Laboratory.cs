/*
 * Binds the laboratory's remarks, the doors between the two rooms, and the whiteboard and drawer
 * close-ups. The whiteboard holds half of the security panel's pattern, and the drawer holds the
 * scalpel; the hints look up the whiteboard, so this must run before them.
 */
namespace Coldbloom.Scenes.Ep01;

/// <summary>What Wren can look at in the laboratory without opening anything, and the way to the rest room.</summary>
static class Laboratory
{
    public static void Furnish(Episode episode, Place lab, Place rest)
    {
        // The scalpel is kept when tried here, because the bloom on the sofa still needs it.
        lab["bloom"].OnTap(Say(Line.Bloom)).OnUseKeeping(Item.Scalpel, Say(Line.BloomTooDeep)).Spores(10);
        lab["clipboard"].OnTap(Say(Line.Clipboard));
        lab["rack"].OnTap(Say(Line.Rack));
        lab["coat"].OnTap(Sound(sfx_cloth), Say(Line.Coat));
        lab["mug"].OnTap(Say(Line.Mug));
        lab["thermostat"].OnTap(Say(Line.Thermostat));
        lab["thermostat-warmer"].OnTap(Say(Line.ThermostatWarmer));
        lab["tube-light"].OnTap(Say(Line.TubeLight)).Flicker(4.5f);
        // The two doors move in opposite directions, so that going back looks like going back.
        lab["rest-door"].OnTap(GoTo(rest, FadeEvent.MoveRight));
        rest["lab-door"].OnTap(GoTo(lab, FadeEvent.MoveLeft));
        lab["tube"].OnTap(Give(Item.SpecimenTube), Say(Line.Tube));

        var board = episode.CloseUp("whiteboard");
        lab["whiteboard"].OnTap(Open(board), Say(Line.Whiteboard));
        board["grid"].OnTap(Say(Line.BoardGrid));
        board["notes"].OnTap(Say(Line.BoardNotes));

        var drawer = episode.CloseUp("drawer");
        lab["drawer"].OnTap(Open(drawer), Sound(sfx_drawer));
        // Only the scalpel can be taken from this drawer, so taking it finishes the drawer.
        drawer["scalpel"].OnTap(Give(Item.Scalpel), Say(Line.Drawer), Done(lab["drawer"]));
        // The three oddments share one remark.
        foreach (var oddment in (string[])["list", "card", "pens"]) drawer[oddment].OnTap(Say(Line.DrawerOddments));
        lab["middle-drawer"].OnTap(Sound(sfx_drawer), Say(Line.MiddleDrawer));
        lab["right-drawer"].OnTap(Sound(sfx_drawer), Say(Line.RightDrawer));
    }
}
