namespace Coldbloom.Scenes.Ep07;

/// <summary>Where the three sewers meet. The way ahead opens once its water is pumped off and its lamps are lit.</summary>
static class Junction
{
    public static void Furnish(Place junction, Place street, Place west, Place east, Place gate)
    {
        junction["ladder"].OnTap(Say(Line.Ladder), GoTo(street, FadeEvent.MoveUp));
        junction["west"].OnTap(GoTo(west, FadeEvent.MoveLeft));
        junction["east"].OnTap(GoTo(east, FadeEvent.MoveRight));
        junction["worker"].OnTap(Sound(sfx_cloth), Say(Line.Worker));
        junction["pass"].OnTap(Give(Item.WorksPass));
        junction["bag"].OnTap(Give(Item.Peaches), Sound(sfx_cloth), Say(Line.Peaches));
        junction["plate"].OnTap(Say(Line.Plate));
        junction["passage"].OnTap(Locked(Line.Passage));
        junction["passage-open"].OnTap(GoTo(gate, FadeEvent.MoveUp));
    }

    /// <summary>The way ahead opens when both the pump and the relays have done their work, in either order.</summary>
    public static void OpenTheWay(Episode episode, Place junction, SceneObject drained, SceneObject lit) =>
        episode.When([drained, lit], Switch([junction["passage-open"]], [junction["passage"]]), Say(Line.DrainedAndLit), Mission(4));
}
