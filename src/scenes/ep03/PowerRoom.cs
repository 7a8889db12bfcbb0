/*
 * Gives the hall's loose things their taps and effects, and makes the close-ups of the gauges,
 * breakers and toolbox. These hold clues and items for locks wired elsewhere: the breaker rows for
 * the door, the gauges for the red locker, the fuse for the scanner and the driver handle for the
 * hex driver.
 */
namespace Coldbloom.Scenes.Ep03;

/// <summary>What Wren can look at and take in the furnace hall without opening a lock.</summary>
static class PowerRoom
{
    public static void Furnish(Episode episode, Place hall, SceneObject doorOpened)
    {
        hall["alarm"].Pulse(1.2f, dimmest: 0.2f).OnTap(Say(Line.DoorIsLocked));
        hall["heat"].Pulse(3.4f, dimmest: 0.6f);
        hall["furnace"].OnTap(Say(Line.Furnace));
        // The mouth and the heat are hidden, and mouth-calm shown, when the coolant panel is
        // cleared.
        hall["mouth"].Pulse(0.9f, dimmest: 0.8f).OnTap(Say(Line.Furnace)).Spores(10);
        hall["mouth-calm"].OnTap(Say(Line.FurnaceCalm));
        hall["helmet"].OnTap(Say(Line.Helmet));
        hall["log"].OnTap(Sound(sfx_scroll), Say(Line.Log));
        hall["bloom"].OnTap(Say(Line.Bloom)).Spores();
        hall["grate"].OnTap(Say(Line.Grate));
        foreach (var name in (string[])["valves", "valve-near", "valve-high"]) hall[name].OnTap(Sound(sfx_interactive_metal), Say(Line.Valves));
        hall["chain"].OnTap(Say(Line.Chain));
        hall["duct"].OnTap(Say(Line.Duct));
        hall["sign"].OnTap(Say(Line.HallSign));

        var gauges = episode.CloseUp("gauges");
        // The gauges are marked done by ChargeLocker, when the hex bit is taken, since until then
        // their clue may be needed.
        hall["gauges"].OnTap(Open(gauges));
        gauges["gauges"].OnTap(Say(Line.Gauges));

        var breakers = episode.CloseUp("breakers");
        hall["breakers"].OnTap(Open(breakers));
        breakers["rows"].OnTap(Say(Line.Breakers));
        var fuseTaken = episode.Flag("fuse-taken");
        breakers["fuse"].OnTap(Give(Item.Fuse), Say(Line.Fuse), Show(fuseTaken));
        // The breakers serve twice, as the door's clue and as the fuse's place, so they are done
        // only when the door is open and the fuse taken, in either order.
        episode.When([doorOpened, fuseTaken], Done(hall["breakers"]));

        var toolbox = episode.CloseUp("toolbox");
        hall["toolbox"].OnTap(Sound(sfx_interactive_metal), Open(toolbox), Say(Line.Toolbox));
        toolbox["spanners"].OnTap(Say(Line.Spanners));
        toolbox["note"].OnTap(Sound(sfx_scroll), Say(Line.ToolboxNote));
        toolbox["rag"].OnTap(Sound(sfx_cloth), Say(Line.Rag));
        toolbox["screws"].OnTap(Say(Line.Screws));
        toolbox["driver-handle"].OnTap(Give(Item.DriverHandle), Say(Line.DriverHandle), Done(hall["toolbox"]));
    }
}
