/*
 * Takes pictures of the game and files them in albums under one folder. OfShell starts a new game
 * for each screen, so none inherits another's state, while OfEpisode leads a single game through
 * rooms, close-ups, cut-scenes, hints and item pages in turn. Both go through Take, which applies
 * the name filter and keeps the count.
 */
namespace Coldbloom.Workbench;

/// <summary>Photographs the game into a folder: everything, or only the pictures whose names contain a word.</summary>
public sealed class Shots(GameSetup setup, string folder, string only = "")
{
    /// <summary>
    /// Across times down makes a page of 18 items, so 40 items fill pages of 18, 18 and 4.
    /// </summary>
    const int ItemsAcross = 6, ItemsDown = 3, AboveEverything = 10_000;

    /// <summary>Room around a close-up for its frame and close button.</summary>
    static readonly Vector2 CloseUpMargin = new(50);

    static readonly Rect HintPart = new(-720, -300, 1440, 690);

    /// <summary>
    /// Adds up over all calls on this object, and stays 0 if the filter matches no picture.
    /// </summary>
    public int Count { get; private set; }

    public void OfShell()
    {
        using var album = new Album(folder, "shell");
        // Filtered before a game is started, so a skipped screen costs nothing. The match minds
        // case, and an empty word lets everything through: "clear" takes "clear", "clear note" and
        // "episodes cleared".
        foreach (var (name, reach) in ShellScreens.All.Where(screen => screen.Name.Contains(only)))
        {
            using var game = new HeadlessGame(setup);
            reach(game);
            Take(album, name, game);
        }
    }

    public void OfEpisode(int number)
    {
        using var game = new HeadlessGame(setup);
        var player = new Player(game);
        player.StartEpisode(number);
        player.Settle();

        using var rooms = new Album(folder, "rooms", columns: 1, rows: 2);
        // The tours run in full whatever the filter says, and Take drops the pictures that are not
        // wanted.
        Tour.OfRooms(game, room => Take(rooms, room.Name, game));
        using var closeUps = new Album(folder, "close-ups");
        Tour.OfCloseUps(game, view => Take(closeUps, view.Name, game, FrameOf(view)));
        using var cutScenes = new Album(folder, "cut-scenes");
        Tour.OfCutScenes(game, picture => Take(cutScenes, picture.Name, game));
        using var hints = new Album(folder, "hints", columns: 3, rows: 5);
        Tour.OfHints(game, name => Take(hints, $"hint {name}", game, HintPart));
        using var items = new Album(folder, "items", columns: 1, rows: 2);
        foreach (var (page, shown) in InventoryCtrl.instance.dic_allItems.Values.Chunk(ItemsAcross * ItemsDown).Index())
        {
            var tray = LayOut(shown);
            // The new tray needs a frame before it is pictured, and it is destroyed afterwards so
            // that the pages do not pile up.
            game.Step();
            Take(items, $"items {page + 1}", game);
            tray.Destroy();
        }
    }

    /// <summary>
    /// A view of 400 by 300 centred on 0, 0 has its corner at -200, -150 before the margin is
    /// added.
    /// </summary>
    static Rect FrameOf(SceneObject view) => new Rect(view.WorldCentre - view.Size / 2, view.Size).Grow(CloseUpMargin);

    static SceneObject LayOut(ItemData[] items)
    {
        var tray = Manager_UI.instance.Object.Child("items").Stretch();
        tray.Add(new Canvas(AboveEverything));
        tray.Add(new Image { Colour = Colour.Hex(0x14202A) });
        var cell = Screen.LayoutSize / new Vector2(ItemsAcross, ItemsDown);
        foreach (var (index, item) in items.Index())
        {
            // Remainder gives the column and quotient the row, negative because y runs upwards.
            // With six across, index 8 lands in column 2, and -8 / 6 truncates to -1, one row
            // down.
            var tile = tray.Child().Pin(Anchor.TopLeft, index % ItemsAcross * cell.X, -index / ItemsAcross * cell.Y, cell.X, cell.Y);
            tile.Child().Stretch(20, 20, 20, 60).Add(new Image(item.mySprite) { KeepsAspect = true });
            tile.Child().Pin(Anchor.Bottom, 0, 4, cell.X, 56).Add(new Label($"{item.id} {item.itemName}") { Size = 26, MinSize = 16 });
        }
        return tray;
    }

    void Take(Album album, string name, HeadlessGame game, Rect? part = null)
    {
        if (!name.Contains(only)) return;
        if (part is null) album.Add(name, game);
        else album.Add(name, game, part.Value);
        Count++;
    }
}
