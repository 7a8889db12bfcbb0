namespace Coldbloom.Scenes;

/// <summary>Scripts for devices that take items by themselves, instead of through the thing that was tapped.</summary>
public static class Uses
{
    /// <summary>A script that runs when the item is used on the device, which uses it up.</summary>
    public static MyState Accepting(this Episode episode, string name, Enum item, params Step[] steps)
    {
        var state = episode.Outcome(name);
        (state.isUseItem, state.recycleON, state.recycleOFF) = (true, false, true);
        state.useItemIds.Add(Convert.ToInt32(item, System.Globalization.CultureInfo.InvariantCulture));
        state.useItemEvents.AddRange(Step.Attach(state.Object, steps));
        return state;
    }
}
