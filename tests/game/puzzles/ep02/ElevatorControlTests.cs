/*
 * Tests a lift panel where choosing a floor names the card level it needs and shows that floor's
 * reader, and an accepted card moves the lift. Open builds six toggles, readers and indicator
 * pictures that share one index: 0 for B1, then 1 to 5 for 1F to 5F. The tests tap toggles with
 * TapFloor and read the result from the info text and ShownReaders. Showing obj_moveCondition and
 * running a step stands for an accepted card.
 */
namespace Coldbloom.Tests;

public class ElevatorControlTests : PlayTest
{
    Puzzle_ElevatorControl panel = null!;
    SceneObject[] readers = [];
    Sprite[] floors = [];

    /// <summary>
    /// The level does not follow from the index: 0 needs level 6, 3 needs level 4 and 5 needs level
    /// 5. Floor 1 is no case here because the lift stands there.
    /// </summary>
    [Theory]
    [InlineData(0, "LEVEL6 card needed")]
    [InlineData(2, "LEVEL3 card needed")]
    [InlineData(3, "LEVEL4 card needed")]
    [InlineData(5, "LEVEL5 card needed")]
    public void Choosing_a_floor_names_its_level_and_brings_out_its_reader(int floor, string says)
    {
        Open(startFloor: 1);
        Assert.Equal("Choose a floor", panel.tmp_info.Text);

        TapFloor(floor);
        Assert.Equal(says, panel.tmp_info.Text);
        Assert.Equal([floor], ShownReaders());
        Assert.Equal("sfx_button_metal_light", Game.Sounds[^1]);
    }

    [Fact]
    public void The_current_floor_cannot_be_chosen()
    {
        Open(startFloor: 1);
        TapFloor(1);

        Assert.False(panel.allToggles[1].IsOn);
        Assert.Empty(ShownReaders());
        Assert.Equal("Choose a floor", panel.tmp_info.Text);
    }

    /// <summary>
    /// Choosing 4 makes the group switch 3 off, so two toggles change at one tap. The text must end
    /// as the one for floor 4 and not as the instruction that belongs to an empty choice.
    /// </summary>
    [Fact]
    public void Switching_the_only_floor_off_brings_back_the_instruction_and_another_keeps_its_own()
    {
        Open(startFloor: 1);
        TapFloor(3);
        TapFloor(4);
        Assert.Equal([4], ShownReaders());
        Assert.Equal("LEVEL5 card needed", panel.tmp_info.Text);

        TapFloor(4);
        Assert.Empty(ShownReaders());
        Assert.Equal("Choose a floor", panel.tmp_info.Text);
    }

    [Fact]
    public void An_accepted_card_moves_the_lift_to_the_chosen_floor()
    {
        Open(startFloor: 1);
        TapFloor(2);
        // The flag works as a one-time signal: the panel hides it again when it makes the move.
        panel.obj_moveCondition.Show();
        Game.Step();

        Assert.False(panel.obj_moveCondition.IsShown);
        Assert.Equal(2, panel.myFloorNum);
        Assert.Same(floors[2], panel.image_floor.Sprite);
        Assert.All(panel.allToggles, toggle => Assert.False(toggle.IsOn));
        // The lock on the current floor travels with the lift, here from 1 to 2.
        Assert.False(panel.allToggles[2].Interactable);
        Assert.True(panel.allToggles[1].Interactable);
        Assert.Empty(ShownReaders());
        Assert.Equal("Choose a floor", panel.tmp_info.Text);

        TapFloor(1);
        Assert.Equal("LEVEL3 card needed", panel.tmp_info.Text);
    }

    void Open(int startFloor)
    {
        Start(episode: 2);
        var view = View(searchable: false);
        // AllowsAllOff lets a second tap switch the chosen floor off and leave none on.
        var group = new ToggleGroup { AllowsAllOff = true };
        // Filled before the panel is built, because Reader looks into this array from the panel's
        // initializer.
        readers = [.. Enumerable.Range(0, 6).Select(floor => view.Child($"reader-{floor}").Place(0, -200, 100, 100).Hidden())];
        // Six different pictures, so the sprite on the indicator identifies the floor.
        floors = [.. new[] { "alert", "bag", "bomb", "clock", "close", "cloud" }.Select(icon => Sprite.Load($"ui/icons/{icon}"))];
        var toggles = Enumerable.Range(0, 6).Select(floor =>
        {
            var key = view.Child($"floor-{floor}").Place(-500 + 200 * floor, 200, 150, 150);
            key.Add(new TouchArea());
            return key.Add(new Toggle(group: group));
        }).ToArray();
        panel = view.Add(new Puzzle_ElevatorControl
        {
            myFloorNum = startFloor,
            image_floor = view.Child("indicator").Place(0, 350, 80, 80).Add(new Image()),
            obj_moveCondition = Flag(),
            sp_floor = floors,
            tmp_info = view.Child("info").Place(0, -350, 800, 60).Add(new Label("")),
            allToggles = toggles,
            state_B1 = Reader(0),
            state_1F = Reader(1),
            state_2F = Reader(2),
            state_3F = Reader(3),
            state_4F = Reader(4),
            state_5F = Reader(5),
        });
        // Zip pairs handlers with toggles by position, so this list must keep the order of the
        // floor index.
        Action[] handlers =
            [panel.Check_Toggle_B1, panel.Check_Toggle_1F, panel.Check_Toggle_2F, panel.Check_Toggle_3F, panel.Check_Toggle_4F, panel.Check_Toggle_5F];
        foreach (var (toggle, handler) in toggles.Zip(handlers)) toggle.Changed += handler;
        view.Show();
        Game.Step(2);
    }

    MyState Reader(int floor) => readers[floor].Add(new MyState());

    /// <summary>
    /// Lists all shown readers, so a comparison with one index also proves that the other five are
    /// hidden.
    /// </summary>
    int[] ShownReaders() => [.. Enumerable.Range(0, 6).Where(floor => readers[floor].IsShown)];

    void TapFloor(int floor) => Game.Tap(Sight.MiddleOf(panel.allToggles[floor].Object));
}
