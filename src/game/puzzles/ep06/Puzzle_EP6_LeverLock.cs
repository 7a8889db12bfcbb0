namespace Coldbloom.Game.Puzzles;

/// <summary>A row of six levers that opens when their ups and downs match its pattern. Once open, the levers are dead.</summary>
public sealed class Puzzle_EP6_LeverLock : Component
{
    public required MyState state_clearEvent;
    public required Puzzle_EP6_LeverLock_Handle[] handle;

    /// <summary>Per lever, 0 for up and 1 for down.</summary>
    public int[] arr_answer = new int[6];

    internal void Check()
    {
        if (!handle.Select(lever => lever.myNum).SequenceEqual(arr_answer)) return;
        foreach (var lever in handle)
        {
            if (lever.Object.Find<Button>() is { } button) button.Interactable = false;
            if (lever.Object.Find<MyState>() is { } state) state.isHintTarget = false;
        }
        Outcome.Fire(state_clearEvent, showCusor: true);
    }
}
