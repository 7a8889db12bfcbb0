/*
 * Composes episode 4: it declares the items and how they divide and combine, adds the shared
 * scripts, creates the three rooms, has the room classes set them up, and ends with the hints and
 * the opening sequence. The order of calls matters, since later steps look up or receive what
 * earlier ones made.
 */
using Coldbloom.Game.Puzzles.EP4_Puzzle;

namespace Coldbloom.Scenes.Ep04;

/// <summary>Episode 4: gas fills the exits, and the only way left is the specimen transit gate.</summary>
sealed class ShortWayOut() : EpisodeScene(4)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .Divide(Item.Wallet, Item.PatternCard, Item.Photo)
            .Combine(Item.EmptyMask, Item.Filter, Item.GasMask);
        var scripts = episode.Screen.Scripts;
        scripts.Add(new Puzzle_EP4_RandomData { arr_colorNum = new int[5] });
        var items = Picture.Load("ep04/items");
        var card = episode.Items[Item.PatternCard];
        // Loads one card picture for each sign pattern, pattern-card-0 to pattern-card-2, so a
        // pattern added to Answers needs a picture too.
        scripts.Add(new EP4_ItemPattern
        {
            sp_pattern = [.. Enumerable.Range(0, Answers.SignPatterns.Length).Select(pattern => items[$"pattern-card-{pattern}"])],
            itemData = card,
            img_item = card.myImage,
        });

        // The three rooms are created before they are furnished because their exits lead to one
        // another.
        var lobby = episode.Room("lobby", RoomName.EP4_Lobby);
        var hall = episode.Room("hallway", RoomName.EP4_HallWay);
        var transit = episode.Room("warproom", RoomName.EP4_WarpRoom);
        Lobby.Furnish(episode, lobby);
        Lobby.Fit(episode, lobby);
        lobby["to-hallway"].OnTap(GoTo(hall, FadeEvent.MoveLeft));
        hall["to-lobby"].OnTap(GoTo(lobby, FadeEvent.MoveRight));

        HallWay.Furnish(hall);
        // Keeps the returned cells for the next call, which shows them when the wires are solved.
        var gridPower = HallWay.Locker(episode, hall);
        HallWay.Wires(episode, hall, gridPower);
        HallWay.Shutter(episode, hall, transit);
        WarpRoom.Fit(episode, transit, hall);
        Hints.Illustrate(episode);

        episode.Opening(
            FadeIn(1),
            Music(bgm_event_tension),
            Talk("ep4_opening"),
            TitleCard(onBlack: false),
            Mission(1));
    }
}
