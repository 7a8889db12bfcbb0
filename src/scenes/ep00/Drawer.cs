/*
 * Sets up the drawer and its clues by binding steps to taps; nothing plays until the player
 * touches something. The board and the samples lead to the code, the lock's outcome swaps the
 * closed drawer for the open one and starts mission 2, and the inside gives the screwdriver and
 * the torch.
 */
namespace Coldbloom.Scenes.Ep00;

/// <summary>The workbench drawer. Tomas's note on the board says which samples to count for its code.</summary>
static class Drawer
{
    public static void Fit(Episode episode, Place store)
    {
        var board = episode.CloseUp("board");
        store["board"].OnTap(Open(board));
        board["note"].OnTap(Say(Line.Note));
        board["rota"].OnTap(Say(Line.Rota));
        board["photo"].OnTap(Say(Line.Photo));

        var samples = episode.CloseUp("samples");
        store["samples"].OnTap(Open(samples));
        samples["samples"].OnTap(Say(Line.Samples));

        var inside = episode.CloseUp("drawer");
        var (hasScrewdriver, hasTorch) = (episode.Flag("has-screwdriver"), episode.Flag("has-torch"));
        store["drawer-open"].OnTap(Open(inside));
        inside["screwdriver"].OnTap(Give(Item.Screwdriver), Show(hasScrewdriver), episode.Once("bag", Talk("ep0_bag")));
        inside["torch"].OnTap(Give(Item.EmptyTorch), Say(Line.TorchIsEmpty), Show(hasTorch));
        // Either item may be taken first, so neither tap can finish the drawer alone; each shows
        // its own flag, and the pair of flags does it.
        episode.When([hasScrewdriver, hasTorch], Done(store["drawer-open"]));

        var view = episode.CloseUp("drawer-lock", searchable: false);
        store["drawer"].OnTap(Open(view), Say(Line.DrawerIsLocked));
        view["sticker"].OnTap(Say(Line.Sticker));
        view["led"].Image.Colour = Colour.Red;
        // The wheels start at 0 and the answer is 4, 2, 3: jars, bottles, flasks. The hint reads
        // the same array, so a new code is changed there alone.
        var drawerLock = view.Add(new Puzzle_EP0_DrawerLock
        {
            answerNums = Answers.Drawer,
            img_led = view["led"].Image,
            tmp_inputNums = [.. view.Series("wheel").Select(wheel => wheel.Text("0", 130, Theme.Night, Font.Bold))],
            state_clearEvent = episode.Outcome(
                "drawer-opens",
                Swap(store["drawer"], store["drawer-open"]),
                Swap(view, inside, sfx_drawer),
                Done(store["board"], store["samples"]),
                Mission(2)),
        });
        view.OnPress("wheel", drawerLock.ClickNums);
    }
}
