using Coldbloom.Scenes.Ep07;

namespace Coldbloom.Tests;

/// <summary>Under the street the gauge runs from the first step; neither running out of it nor any way of eating closes the way.</summary>
public sealed class UnderTheStreetTests
{
    static readonly Item[] Foods = [Item.Chocolate, Item.Biscuits, Item.Peaches, Item.Sandwich];

    public static TheoryData<int> Menus => [.. Enumerable.Range(0, 1 << Foods.Length)];

    [Fact]
    public void Running_out_continuing_running_out_again_and_starting_over_still_opens_the_laboratory_gate()
    {
        using var game = new HeadlessGame(new() { Seed = 7 });
        Playthrough.Run(new RunningOut(game), game);
        Assert.True(JsonData.instance.dic_episodeSaveData[7].isClear);
    }

    /// <summary>
    /// Each choice of foods, from none to all four with the spoiled sandwich, eaten the moment each is found: early, with the
    /// gauge nearly full, most of what they give is wasted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Menus))]
    public void Whatever_she_eats_as_she_finds_it_a_player_who_thinks_before_every_step_beats_the_gauge(int menu)
    {
        var eaten = Foods.Where((_, bit) => (menu >> bit & 1) == 1).ToHashSet();
        using var game = new HeadlessGame(new() { Seed = menu + 1 });
        Playthrough.Run(new Eating(eaten), game, new() { ThinkSeconds = 30 });
        Assert.DoesNotContain("effect_gameOver", game.Sounds);
        Assert.True(JsonData.instance.dic_episodeSaveData[7].isClear);
    }

    sealed class RunningOut(HeadlessGame game) : UnderTheStreetWalk
    {
        protected override void Play()
        {
            At("street", () =>
            {
                // Standing on the street and touching nothing, she has the whole gauge.
                Assert.InRange(OutOfTime.SecondsUntilOver(game), 1190, 1201);
                OutOfTime.ContinueForGold(game);
            });
            OnTheStreet();
            At("junction", () =>
            {
                OutOfTime.RunOut(game);
                OutOfTime.Retry(game);
                // Back on the street with nothing but the vaccine, and the whole gauge again.
                Assert.Equal([(int)Item.Vaccine], InventoryCtrl.instance.list_myItems);
                Assert.Equal(HealthCtrl.instance.maxTime, HealthCtrl.instance.timeLeft, tolerance: 2);
            });
            OnTheStreet();
            BelowTheStreet();
            AtTheGate();
        }
    }

    sealed class Eating(HashSet<Item> eaten) : UnderTheStreetWalk
    {
        protected override void Play()
        {
            OnTheStreet();
            BelowTheStreet();
            AtTheGate();
        }

        protected override void Found(Item food)
        {
            if (eaten.Contains(food)) Eat(food);
        }
    }
}
