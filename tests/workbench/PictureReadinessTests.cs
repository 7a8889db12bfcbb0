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
}
