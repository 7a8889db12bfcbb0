namespace Coldbloom.Game.Puzzles;

/// <summary>
/// Fires a solved puzzle's script, once for each record. Start the success routine with <see cref="Component.RunToEnd"/>,
/// so that closing the view cannot lose it.
/// </summary>
public static class Outcome
{
    /// <summary>Runs the record as if it had been tapped.</summary>
    public static void Fire(MyState state, bool showCusor)
    {
        if (Claim(state)) SearchCtrl_Popup.instance.DoEvent(state, Vector2.Zero, showCusor);
    }

    /// <summary>Queues the record's tap script, with no item check and no feedback.</summary>
    public static void Queue(MyState state)
    {
        if (Claim(state)) PlayCtrl.instance.PlayEventsList(state, state.handEvents);
    }

    static bool Claim(MyState state)
    {
        if (state.WasOutcome) return false;
        return state.WasOutcome = true;
    }
}
