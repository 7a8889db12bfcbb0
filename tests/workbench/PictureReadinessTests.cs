/*
 * Follows which pictures are asked for as rooms and close-ups open and close. The tests read three
 * things from the stage's textures: Readying for pictures that have been asked for, Foreseen for
 * those that the places now shown may lead to, and Holds for those that are decoded. Most start
 * from InTheFirstEpisode, take the state before the change, then show or hide a place or run a
 * wipe. Steps between a change and its check matter, because the places respond as frames pass.
 */
namespace Coldbloom.Tests;

/// <summary>A place's pictures are asked for before it shows, so that a window can have them whole on its first frame.</summary>
public sealed class PictureReadinessTests
{
    [Fact]
    public void The_wipe_to_a_room_asks_for_its_picture_as_it_begins_and_the_headless_game_decodes_none_of_it()
    {
        using var game = InTheFirstEpisode();
        var rooms = Places.Rooms.ToList();
        var next = rooms.First(room => !room.IsActive);
        var (picture, textures) = (Picture.Load(next.Name), Stage.Current.Textures);
        // Without this the later check would prove nothing, since the picture might have been
        // asked for already.
        Assert.DoesNotContain(picture, textures.Readying);

        var setEvent = PlayCtrl.instance.setEvent;
        // No frame is stepped between starting the wipe and the checks below, so they see its very
        // beginning: the picture is asked for while the room is still hidden.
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
        using var game = InTheFirstEpisode();
        var rooms = Places.Rooms.ToList();
        var room = rooms.Single(room => room.IsActive);
        var ways = room.Get<Leads>().Ways;
        var textures = Stage.Current.Textures;
        var led = ways.Where(way => way.Spot.IsActive).Select(way => Picture.Load(way.Place.Name)).ToHashSet();
        // Picks a hidden spot whose picture no shown spot leads to as well; a shared picture would
        // already be asked for, and showing the spot would change nothing.
        var waiting = ways.Where(way => !way.Spot.IsActive).Select(way => (way.Spot, Picture: Picture.Load(way.Place.Name)))
            .First(way => !led.Contains(way.Picture));
        Assert.NotEmpty(led);
        Assert.All(led, picture => Assert.Contains(picture, textures.Readying));
        // Assert.Subset takes the larger set first: all the led pictures must be foreseen, though
        // other pictures may be too.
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
        // Leaving the room withdraws the requests, including the one that the script's spot added,
        // and none of the pictures was decoded in the meantime.
        Assert.All([.. led, waiting.Picture], picture =>
        {
            Assert.DoesNotContain(picture, textures.Readying);
            Assert.DoesNotContain(picture, textures.Foreseen);
            Assert.False(textures.Holds(picture));
        });
    }

    [Fact]
    public void A_device_view_asks_for_the_view_that_its_outcome_swaps_in_while_it_is_open()
    {
        using var game = new HeadlessGame(new() { Seed = 1 });
        var player = new Player(game);
        var swaps = 0;
        // One game plays through the episodes in turn, and swaps adds up over all of them.
        for (var episode = 0; episode <= 12; episode++)
        {
            player.StartEpisode(episode);
            player.Settle();
            var closeUps = Places.CloseUps.ToHashSet();
            // Gathers the pairs in which an Active step, from a touch or from using an item, hides
            // one close-up and shows another. A step that hides one and shows two gives two pairs;
            // rooms and other objects are filtered out, and repeats count once.
            var swapped = Scene.FindAll<MyState>().SelectMany(script => script.handEvents.Concat(script.useItemEvents))
                .Where(step => step.myEventType == GameDefine.MyEventType.Active)
                .SelectMany(step => step.inactiveGameobjectArray.OfType<SceneObject>().Where(closeUps.Contains)
                    .SelectMany(view => step.activeGameobjectArray.OfType<SceneObject>().Where(closeUps.Contains).Select(next => (view, next))))
                .Distinct().ToList();
            foreach (var (view, next) in swapped) Assert.Contains((view, next), view.Get<Leads>().Ways);
            swaps += swapped.Count;
            if (episode != 3) continue;

            // The bag's wheels: its solved view is asked for once the locked one is open, and let be once it is closed.
            var (locked, inside) = swapped.Single(swap => Places.IsCalled(swap.view, "bag"));
            var (picture, textures) = (Picture.Load(inside.Name), Stage.Current.Textures);
            // The locked view is still closed here, so its outcome must not be foreseen yet.
            Assert.DoesNotContain(picture, textures.Foreseen);
            locked.Show();
            game.Step(2);
            Assert.Contains(picture, textures.Readying);
            Assert.Contains(picture, textures.Foreseen);
            locked.Hide();
            game.Step();
            Assert.DoesNotContain(picture, textures.Foreseen);
        }
        // Guards against an empty pass: if the search found no swaps, the loop above would have
        // nothing to check.
        Assert.True(swaps >= 10, $"Only {swaps} outcomes swap one view for another.");
    }

    [Fact]
    public void What_only_may_be_shown_waits_out_the_first_frames_of_an_opening()
    {
        using var game = InTheFirstEpisode();
        var textures = Stage.Current.Textures;
        Assert.False(textures.IsOpening);
        var view = Places.CloseUps.First();
        view.Show();
        game.Step();
        Assert.True(textures.IsOpening);
        // With the step above this makes OpeningFrames - 1 frames, the opening's last stretch; the
        // two steps after it reach OpeningFrames + 1, by when it must be over.
        game.Step(Leads.OpeningFrames - 2);
        Assert.True(textures.IsOpening);
        game.Step(2);
        Assert.False(textures.IsOpening);
        // Closing a view must not count as an opening of its own.
        view.Hide();
        game.Step();
        Assert.False(textures.IsOpening);
    }

    /// <summary>
    /// Returns a game that has settled in episode 1, with its opening over; the caller disposes it.
    /// </summary>
    static HeadlessGame InTheFirstEpisode()
    {
        var game = new HeadlessGame(new() { Seed = 1 });
        var player = new Player(game);
        player.StartEpisode(1);
        player.Settle();
        return game;
    }
}
