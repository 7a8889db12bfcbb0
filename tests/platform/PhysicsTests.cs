/*
 * Checks point queries, rays and contacts against colliders 100 units across. Solid puts a named
 * one on the canvas, so results can be told apart by name. Contacts reach the test through a
 * Feeler, which writes them into the diary that Expect reads and empties.
 */
namespace Coldbloom.Tests;

public sealed class PhysicsTests : PlatformTest
{
    readonly SceneObject root;

    public PhysicsTests() => root = Start();

    /// <summary>
    /// A box reaches 50 from its centre along an axis but 70.7 to a corner. So (45, 45), 63.6 away,
    /// hits the upright box and misses the circle, and turning the box by 45 degrees brings (65, 0)
    /// inside and leaves (45, 45) out.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 45, 45, true)]
    [InlineData(true, 0, 45, 45, false)]
    [InlineData(false, 45, 45, 45, false)]
    [InlineData(false, 45, 65, 0, true)]
    [InlineData(false, 0, -65, 0, false)]
    public void A_point_query_follows_shape_and_angle(bool round, float angle, float x, float y, bool hits)
    {
        Solid("box", 0, round).Angle = angle;
        Assert.Equal(hits ? 1 : 0, Physics.OverlapPoint(new(x, y)).Count);
    }

    [Fact]
    public void A_ray_meets_the_nearest_live_collider_of_its_layer_but_not_its_own()
    {
        var emitter = Solid("emitter", 0);
        // The farther one is added first, so taking the first match instead of the nearest would
        // fail.
        Solid("far", 800);
        Solid("near", 600);
        Solid("off", 400).Hide();
        Solid("other layer", 200).Layer = 7;

        Assert.Equal("near", Physics.Raycast(emitter, Vector2.UnitX)?.Object.Name);
        // The near box begins at 550, beyond a ray of 500.
        Assert.Null(Physics.Raycast(emitter, Vector2.UnitX, length: 500));
        Assert.Null(Physics.Raycast(emitter, -Vector2.UnitX));
    }

    [Fact]
    public void Contacts_end_before_new_ones_begin_and_when_the_other_is_switched_off()
    {
        var probe = Solid("probe", 0);
        probe.Add(new Feeler(Diary));
        Solid("a", 50);
        var b = Solid("b", 400);
        Game.Step(3);
        Expect("begin a");

        // One move leaves a and reaches b in the same frame, which fixes the order of the two
        // calls.
        probe.LocalPosition = new(400, 0);
        Game.Step();
        Expect("end a", "begin b");
        b.Hide();
        Game.Step();
        Expect("end b");
    }

    SceneObject Solid(string name, float x, bool round = false) =>
        root.Child(name).Place(x, 0, 100, 100).Add(new Collider { IsRound = round }).Object;

    sealed class Feeler(List<string> diary) : Component, IContactHandler
    {
        public void OnContactBegin(Collider other) => diary.Add($"begin {other.Object.Name}");

        public void OnContactEnd(Collider other) => diary.Add($"end {other.Object.Name}");
    }
}
