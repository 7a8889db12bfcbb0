namespace Coldbloom.Scenes.Ep12;

/// <summary>The tower's lobby: the revolving door, the directory, the reception drawer with the guard's card, the fuse box and the lift.</summary>
static class Lobby
{
    public static void Fit(Episode episode, Place lobby, Place car)
    {
        lobby["revolving-door"].OnTap(Say(Line.RevolvingDoor));
        lobby["bloom"].OnTap(Say(Line.LobbyBloom)).Spores(20);
        lobby["guard"].OnTap(Say(Line.Guard));
        lobby["lamp"].OnTap(Say(Line.DeskLamp)).Dust(Colour.Hex(0xffd49a));
        lobby["fuse-box"].OnTap(Say(Line.FuseBox));
        var emptied = lobby["fuse-box"].Twin("fuse-box-empty").OnTap(Say(Line.FuseBoxEmpty));
        lobby["fuse"].OnTap(Sound(sfx_interactive_metal), Give(Item.Fuse), Show(emptied), Say(Line.FuseTaken));
        lobby["desk"].OnTap(Say(Line.Desk));
        lobby["lift"].OnTap(GoTo(car, FadeEvent.Fade));

        var directory = episode.CloseUp("directory");
        lobby["directory"].OnTap(Open(directory));
        directory["board"].OnTap(Say(Line.Directory));

        var view = episode.CloseUp("reception-drawer", searchable: false);
        lobby["drawer"].OnTap(Open(view), Say(Line.DrawerLocked));
        lobby["drawer-open"].OnTap(Say(Line.CardFound));
        var drawer = view.Add(new Puzzle_Ep12_SimpleLocker
        {
            state_clearEvent = episode.Outcome(
                "drawer-opens",
                Close(),
                Swap(lobby["drawer"], lobby["drawer-open"], sfx_drawer),
                Give(Item.LevelFiveCard),
                Say(Line.CardFound),
                Done(lobby["directory"])),
            img_led = view["led"].Image,
            // The keys' letters stand behind the display, which shows their symbols instead.
            tmp_input = view["entry"].Text("", 64, Theme.Bloom.WithAlpha(0), Font.Bold),
            str_answer = Answers.Reception,
        });
        foreach (var (index, key) in view.Series("key").Index())
        {
            var symbol = Answers.ReceptionKeys[index].ToString();
            key.OnPress(() => drawer.Click_Button(symbol));
        }
        view.Add(new SymbolDisplay(drawer.tmp_input, view));
    }

    /// <summary>Shows the entry of the drawer's lock as the symbols of the keys, one place to a press.</summary>
    sealed class SymbolDisplay(Label entry, Place view) : Component
    {
        protected override void OnLateFrame()
        {
            foreach (var place in Enumerable.Range(0, 4))
            {
                foreach (var symbol in Answers.ReceptionKeys)
                {
                    view[$"shown-{place}-{symbol}"].Object.SetActive(place < entry.Text.Length && entry.Text[place] == symbol);
                }
            }
        }
    }
}
