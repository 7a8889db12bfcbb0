namespace Coldbloom.Tests;

/// <summary>A place's pictures are asked for before it shows, so that a window can have them whole on its first frame.</summary>
public sealed class PictureReadinessTests
{
    [Fact]
    public void The_wipe_to_a_room_asks_for_its_picture_as_it_begins_and_the_headless_game_decodes_none_of_it()
    {
        using var game = new HeadlessGame(new() { Seed = 1 });
        var player = new Player(game);
        player.StartEpisode(1);
        player.Settle();
        var rooms = Places.Rooms.ToList();
        var next = rooms.First(room => !room.IsActive);
        var (picture, textures) = (Picture.Load(next.Name), Stage.Current.Textures);
        Assert.DoesNotContain(picture, textures.Readying);

        var setEvent = PlayCtrl.instance.setEvent;
        var wipe = setEvent.Run(setEvent.FadeEvent(GameDefine.FadeEvent.MoveLeft, [next], rooms.Where(room => room != next)));
        Assert.Contains(picture, textures.Readying);
        Assert.False(next.IsActive);

        game.WaitUntil(() => !wipe.IsRunning);
        Assert.True(next.IsActive);
        Assert.False(textures.Holds(picture));
    }

    [Fact]
    public void A_shown_room_asks_for_the_close_ups_of_its_shown_spots_and_lets_them_be_once_it_is_left()
    {
        using var game = new HeadlessGame(new() { Seed = 1 });
        var player = new Player(game);
        player.StartEpisode(1);
        player.Settle();
        var rooms = Places.Rooms.ToList();
        var room = rooms.Single(room => room.IsActive);
        var ways = room.Get<Leads>().Ways;
        var textures = Stage.Current.Textures;
        var led = ways.Where(way => way.Spot.IsActive).Select(way => Picture.Load(way.Place.Name)).ToHashSet();
        var waiting = ways.Where(way => !way.Spot.IsActive).Select(way => (way.Spot, Picture: Picture.Load(way.Place.Name)))
            .First(way => !led.Contains(way.Picture));
        Assert.NotEmpty(led);
        Assert.All(led, picture => Assert.Contains(picture, textures.Readying));
        Assert.Subset(textures.Foreseen.ToHashSet(), led);
        Assert.DoesNotContain(waiting.Picture, textures.Readying);

        // A spot that a script shows is heard as it appears.
        waiting.Spot.Show();
        game.Step();
        Assert.Contains(waiting.Picture, textures.Readying);

        var next = rooms.First(other => other != room);
        var setEvent = PlayCtrl.instance.setEvent;
        var wipe = setEvent.Run(setEvent.FadeEvent(GameDefine.FadeEvent.MoveLeft, [next], rooms.Where(other => other != next)));
        game.WaitUntil(() => !wipe.IsRunning);
        Assert.All([.. led, waiting.Picture], picture =>
        {
            Assert.DoesNotContain(picture, textures.Readying);
            Assert.DoesNotContain(picture, textures.Foreseen);
            Assert.False(textures.Holds(picture));
        });
    }
}
