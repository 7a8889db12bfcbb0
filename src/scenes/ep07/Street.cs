namespace Coldbloom.Scenes.Ep07;

/// <summary>The street at dusk: the sleepers at the stop, the bin and the manhole down to the sewers.</summary>
static class Street
{
    public static void Furnish(Place street, Place junction)
    {
        street["sleepers"].OnTap(Sound(sfx_cloth), Say(Line.Sleepers));
        street["bus-sign"].OnTap(Say(Line.BusSign));
        street["bloom"].OnTap(Say(Line.StreetBloom)).Spores();
        street["bin"].OnTap(Say(Line.Bin));
        street["umbrella"].OnTap(Say(Line.Umbrella));
        street["sandwich"].OnTap(Give(Item.Sandwich), Done(street["bin"]));
        street["manhole"]
            .OnTap(Shake(street["manhole"], sfx_locked), Say(Line.ManholeIsHeavy))
            .OnUse(Item.Crowbar, Sound(sfx_interactive_metal, ringsFor: 0.3f), Swap(street["manhole"], street["manhole-open"], sfx_door_metal_heavy),
                Mission(3));
        street["manhole-open"].OnTap(GoTo(junction, FadeEvent.MoveDown));
    }
}
