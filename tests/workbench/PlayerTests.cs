/*
 * Exercises Playthrough and Check on one small mock episode, either sound enough to finish or with
 * a single fault planted in it. A theory names the fault, Spoilers turns the name into an action
 * on the episode, and MockEpisode.Setup takes that action. The setup then goes to Playthrough.Run,
 * with Guide as the way through, or to Check.Episode, which gets no walkthrough.
 */
namespace Coldbloom.Tests;

/// <summary>The workbench finds its way, and notices what it is there to notice.</summary>
public sealed class PlayerTests
{
    /// <summary>
    /// Keyed by name because InlineData holds constants, not delegates. Figures here return in the
    /// complaints: the sign's inviting rectangle is at (260, 380) and 90 by 90, so its middle is
    /// (260 + 45, 380 + 45) = (305, 425), the point the check reports.
    /// </summary>
    static readonly Dictionary<string, Action<MockEpisode>> Spoilers = new()
    {
        ["covered"] = episode => MockEpisode.Thing(episode.Hall, "crate", 500),
        ["half covered"] = episode => MockEpisode.Thing(episode.Hall, "crate", 540),
        ["gone"] = episode => episode.ToolOnShelf.Hide(),
        ["trap"] = episode => MockEpisode.Thing(episode.Hall, "trap", 0, new MyEvent { inactiveGameobjectArray = [episode.ToolOnShelf] }),
        ["stuck"] = episode =>
            MockEpisode.Thing(episode.Hall, "glue", 0, new MyEvent { myEventType = MyEventType.Delay, delayTime = 1e6f }),
        ["broken"] = episode =>
            MockEpisode.Thing(episode.Hall, "fuse", 0, new MyEvent { myEventType = MyEventType.Mission, missionId = 99 }),
        ["overlong notice"] = episode =>
            episode.Hall.Child("notice").Place(0, 300, 240, 60).Add(new Label("Keep this door shut at all times, by order of the Warden")),
        ["tiny"] = episode => MockEpisode.Thing(episode.Hall, "pin", 0).Object.Size = new(60, 200),
        ["under a button"] = episode => MockEpisode.Thing(episode.Hall, "rug", 0).Object.AnchoredPosition = new(850, -420),
        ["arrow off its door"] = episode => episode.Hall.Child("sign").Add(new Image(
            new Sprite(Sprite.Load("ui/icons/key").Picture, "door-sign", new(0, 0, 10, 10), null) { Invites = [new(new(260, 380), new(90, 90))] })),
    };

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    [InlineData(4, true)]
    public void A_walkthrough_finds_its_way_through_rooms_views_and_game_overs(int seed, bool monkeys)
    {
        // With monkeys the gauge of 12 must run out at least once; without them 60 must last the
        // whole walkthrough. The last assertion holds both.
        using var game = new HeadlessGame(MockEpisode.Setup(episode => episode.Gauge.maxTime = monkeys ? 12 : 60) with { Seed = seed });
        Playthrough.Run(new Guide(), game, new() { Monkeys = monkeys });
        Assert.True(JsonData.instance.dic_episodeSaveData[0].isClear);
        Assert.Equal(monkeys, game.Sounds.Contains("effect_gameOver"));
    }

    [Theory]
    [InlineData("covered", false, "step 3, Tap(tin, tool), in ep00/hall: No way leads")]
    [InlineData("half covered", false, "on in ep00/hall is mostly covered by crate")]
    [InlineData("gone", false, "step 3, Tap(tin, tool), in ep00/tin: tool is not shown")]
    [InlineData("trap", true, "A dead end")]
    [InlineData("stuck", true, "After 180 s")]
    [InlineData("broken", true, "KeyNotFoundException")]
    [InlineData("overlong notice", false, "Texts did not fit:\n  Guide, seed 1: \"Keep this door shut at all times, by order of the Warden\" does not fit play/room-view/rooms/ep00/hall/notice.")]
    public void A_spoiled_episode_fails_its_run(string spoiler, bool monkeys, string complaint)
    {
        var setup = MockEpisode.Setup(Spoilers[spoiler]);
        // Guide never touches the trap, the glue or the fuse, so those cases need the monkeys'
        // random moves to set them off.
        var failure = Assert.Throws<RunFailure>(() => Playthrough.Run(new Guide(), setup, new() { Monkeys = monkeys }));
        Assert.Contains(complaint, failure.Message);
    }

    [Theory]
    [InlineData("broken", "lacks mission 99")]
    [InlineData("tiny", "pin in ep00/hall is only 60 × 200")]
    [InlineData("under a button", "rug in ep00/hall lies under inventory-button")]
    [InlineData("arrow off its door", "What door-sign in ep00/hall paints at (305, 425) invites a tap that nothing answers")]
    public void The_check_names_the_faults_of_a_scene(string spoiler, string complaint)
    {
        var faults = string.Join('\n', Check.Episode(0, MockEpisode.Setup(Spoilers[spoiler])));
        // The mock episode shows these four faults under each spoiler, so they are expected beside
        // the planted one.
        string[] always = ["food in ep00/hall lies outside", "Item 2 cannot be obtained", "gives mission 1", "Hint 1_1 has no picture"];
        Assert.All([complaint, .. always], expected => Assert.Contains(expected, faults));
        // The space after the number keeps this from matching an item 10 or higher.
        Assert.DoesNotContain("Item 1 ", faults);
    }

    sealed class Guide() : Walkthrough(0)
    {
        protected override void Play()
        {
            // Complaints number these calls from 1: Tap, Eat, Tap makes taking the tool "step 3".
            // A step added before it changes the expected texts.
            Tap("hall", "food");
            Eat(MockEpisode.Food);
            Tap("tin", "tool");
            Use(MockEpisode.Tool, "vault", "exit");
        }
    }
}
