/*
 * Gives the things in the control room that stand apart from its puzzles their taps and light
 * effects. The terminal, cabinet and bag are wired by their own classes on the same Place.
 */
namespace Coldbloom.Scenes.Ep03;

/// <summary>What Wren can look at in the control room.</summary>
static class ControlRoom
{
    public static void Furnish(Place control, Place hall)
    {
        control["door-back"].OnTap(GoTo(hall, FadeEvent.MoveLeft));
        control["alarm"].Pulse(1.2f, dimmest: 0.2f).OnTap(Say(Line.Alarm));
        control["tube"].Flicker(4.2f);
        control["screens"].OnTap(Say(Line.Screens));
        control["photo"].OnTap(Say(Line.Photo));
        control["racks"].OnTap(Say(Line.Racks));
        control["mug"].OnTap(Say(Line.Mug));
        // This knob is what the lever stub on the coolant panel in the hall needs.
        control["knob"].OnTap(Give(Item.Knob), Say(Line.Knob));
        control["chair-front"].OnTap(Sound(sfx_cloth), Say(Line.Chair));
        control["floor-papers"].OnTap(Sound(sfx_scroll), Say(Line.FloorPapers));
        control["bloom"].OnTap(Say(Line.Growth)).Spores();
    }
}
