/*
 * Checks where the scene model places objects, and in two tests compares that with the pixels
 * drawn. A test builds objects on the canvas that Start returns, moves or resizes something, then
 * reads places back from the model. Model y runs up and picture y runs down, so a pixel is looked
 * up with its y reversed.
 */
using SkiaSharp;

namespace Coldbloom.Tests;

public sealed class LayoutTests : PlatformTest
{
    /// <summary>
    /// At 1280 × 720 the canvas is drawn at two thirds, so the badge's centre, 60 and 40 units from
    /// the corner, lies 40 and 26.67 pixels from it: (1240, 693.33).
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1860, 1040)]
    [InlineData(1280, 720, 1240, 693.33f)]
    [InlineData(2560, 1080, 2500, 1040)]
    public void An_object_pinned_to_a_corner_follows_the_window_and_is_drawn_where_it_is(int width, int height, float x, float y)
    {
        var badge = Start().Child().Pin(Anchor.TopRight, -10, -20, 100, 40);
        badge.Add(new Image { Colour = Colour.Red });
        Game.Device.RenderSize = (width, height);

        AssertNear(new(x, y), Sight.MiddleOf(badge));
        using var photograph = Game.Photograph();
        using var pixels = photograph.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor((int)x, height - (int)y));
        // The same point without the flip must be black, or an upside-down picture could pass.
        Assert.Equal(SKColors.Black, pixels.GetPixelColor((int)x, (int)y));
    }

    [Fact]
    public void Angles_turn_counter_clockwise_in_the_model_and_in_the_picture()
    {
        var arm = Start().Child().Place(100, 0, 10, 10);
        var hand = arm.Child().Place(200, 0, 20, 20);
        hand.Add(new Image { Colour = Colour.Red });
        (arm.Angle, arm.Scale) = (-270, new(2));

        Assert.Equal(90, arm.Angle);
        // The hand's 200 is doubled to 400 by the arm's scale and turned from right to up, then
        // added to the arm's (100, 0).
        AssertNear(new(100, 400), hand.WorldPosition);
        using var photograph = Game.Photograph();
        using var pixels = photograph.PeekPixels();
        Assert.Equal(SKColors.Red, pixels.GetPixelColor(960 + 100, 540 - 400));
    }

    [Fact]
    public void Moving_a_pivot_or_changing_parent_can_leave_an_object_in_place()
    {
        var root = Start();
        var (card, tray) = (root.Child().Stretch(left: 100, bottom: 200), root.Child().Place(-300, 50, 10, 10));
        (card.Angle, card.Scale, tray.Angle) = (30, new(1.5f), 45);
        // Insets of 100 and 200 leave 1820 × 880 of 1920 × 1080 and shift the centre by half of
        // each, to (50, 100).
        AssertNear(new(1820, 880), card.Size);

        card.MovePivot(Anchor.TopLeft);
        AssertNear(new(50, 100), card.WorldCentre);

        var token = root.Child().Place(7, 9, 10, 10);
        token.SetParent(tray, keepWorldPlace: true);
        AssertNear(new(7, 9), token.WorldPosition);
        Assert.Equal(0, token.WorldAngle);
    }

    [Fact]
    public void A_grid_skips_hidden_children_and_grows_to_hold_the_rest()
    {
        var grid = Start().Child().Pin(Anchor.Top, 0, 0, 210, 0);
        grid.Add(new GridLayout { Cell = new(100, 50), Gap = new(10, 10), Columns = 2 });
        SceneObject[] cells = [grid.Child(), grid.Child().Hidden(), grid.Child(), grid.Child()];
        Game.Step();

        // Three visible cells in two columns fill two rows: 50 + 10 + 50 = 110. The hidden child
        // takes no place, so cells[2] stands second in the first row, centred 25 below the canvas
        // top at 540.
        Assert.Equal(110, grid.Size.Y);
        AssertNear(new(55, 515), cells[2].WorldCentre);
        AssertNear(new(-55, 455), cells[3].WorldCentre);
    }
}
