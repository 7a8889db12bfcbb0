/*
 * Loads the centrifuge as a player would, by equipping an item and tapping the machine, and checks
 * when it runs and how often. Build gives each specimen a record that accepts its item and shows
 * its part in the view, and the tests go on from there through Load. The run is then followed by
 * the outcome's sound, the block on touch and the parts shown.
 */
namespace Coldbloom.Tests;

/// <summary>The centrifuge takes the three specimens by their items, and runs once they all stand in it.</summary>
public sealed class CentrifugeTests : Ep01PuzzleTest
{
    SceneObject machine = null!, cover = null!, running = null!, condition = null!;
    SceneObject[] specimens = [];

    void Build()
    {
        StartWithSpecimens();
        var view = View(searchable: false);
        machine = view.Child("machine").Place(0, 0, 500, 500);
        machine.Add(new TouchArea());
        specimens = [.. new[] { "reagent", "blood", "mushroom" }.Select(name => view.Child(name).Hidden())];
        (cover, running, condition) = (view.Child("cover"), Lamp(view, seconds: 2), Flag());
        // The outcome switches the same flag that the machine holds as its condition, so a
        // finished run leaves a mark that the machine can read.
        machine.Add(new CustomEvent_Centifuge
        {
            state_useRegent = Accepting(Reagent, Switch(specimens[0])),
            state_useBlood = Accepting(Blood, Switch(specimens[1])),
            state_useMushroom = Accepting(Mushroom, Switch(specimens[2])),
            state_clearEvent = Outcome(condition),
            obj_ampleRegent = specimens[0],
            obj_ample_blood = specimens[1],
            obj_ample_mushroom = specimens[2],
            obj_coverState = cover,
            obj_clear = running,
            obj_condition = condition,
        });
        view.Show();
        Game.Wait(0.5);
    }

    void Load(int item)
    {
        Equip(item);
        Game.Tap(machine);
    }

    [Theory]
    [InlineData(Reagent, Blood, Mushroom)]
    [InlineData(Mushroom, Reagent, Blood)]
    [InlineData(Blood, Mushroom, Reagent)]
    public void Three_specimens_in_any_order_run_it_once(int first, int second, int third)
    {
        Build();
        Load(first);
        Load(second);
        Game.Wait(1);
        // Two specimens stand in the machine for a full second, and that must not be enough.
        Assert.Equal(0, OutcomeRuns);

        Load(third);
        Game.WaitUntil(() => OutcomeRuns > 0, seconds: 3);
        Assert.True(IsBlocked && !running.IsShown);
        Assert.Contains("ep1_centrifuge_operation", Game.Sounds);

        // Touch is kept off for the half second before the run and for the whole of its animation.
        var blocked = SecondsUntil(() => !IsBlocked);
        // Half a second of waiting and the two seconds of the lamp's clip make 2.5. The count
        // starts a moment into the block, hence the lower bound of 2.4.
        Assert.InRange(blocked, 2.4, 2.55);
        Assert.False(cover.IsShown);
        Assert.Contains("sfx_equip_normal", Game.Sounds);
        Assert.Empty(Owned.Intersect([Reagent, Blood, Mushroom]));

        // Taking a specimen out and putting it back does not run the machine again.
        specimens[2].Hide();
        // The machine is full again, as it was before its run, yet the count of outcomes must stay
        // at one.
        Load(Mushroom);
        Game.Wait(3);
        Assert.Equal(1, OutcomeRuns);
    }

    [Fact]
    public void Any_other_item_or_none_raises_dust_and_changes_nothing()
    {
        Build();
        Equip(Key);
        Game.Tap(machine);
        var dust = PlayUI.instance.cusor_dust;
        Assert.True(Vector2.Distance(dust.WorldPosition, machine.WorldCentre) < 1);
        Game.Tap(machine);
        Settle();
        Assert.Contains(Key, Owned);
        Assert.All(specimens, specimen => Assert.False(specimen.IsShown));
        Assert.Empty(SolvedPuzzles);
    }
}
