namespace Coldbloom.Game.Puzzles;

/// <summary>A gear of the gearbox, loose or fixed. A turning gear drives the nearest gear in line on each of its four sides.</summary>
public sealed class Puzzle_EP11_GearControl_Gear : Component
{
    const float DegreesPerSecond = -200, MoveSeconds = 0.2f, JoltReach = 3;
    static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    // The slot a loose gear starts in.
    public int myPosInfoId;
    public bool isRotation, isMoving;

    /// <summary>Sets turning the first gear met on each side, unless something else is met first.</summary>
    public void Check()
    {
        foreach (var side in Sides)
        {
            var hit = Physics.Raycast(Object, side);
            if (side == Vector2.UnitX) Log.Info($"Gear drives to the right: {hit?.Object.Name ?? "nothing"}");
            if (hit?.Object.Find<Puzzle_EP11_GearControl_Gear>() is { } driven) driven.isRotation = true;
        }
    }

    /// <summary>Brings the gear into its slot's middle and lets it settle there; a gear that has to travel stops turning.</summary>
    public void Move() => RunToEnd(Moving());

    protected override void OnFrame()
    {
        if (isRotation) Object.Angle += DegreesPerSecond * Time.Delta;
    }

    IEnumerable<Wait> Moving()
    {
        isMoving = true;
        if (Object.LocalPosition.LengthSquared() >= 1e-10f)
        {
            isRotation = false;
            yield return Wait.Over(MoveSeconds, done => Object.LocalPosition = Vector2.Lerp(Object.LocalPosition, Vector2.Zero, done));
        }
        yield return Wait.For(Jolt.Around(Object, Vector2.Zero, JoltReach));
        isMoving = false;
    }
}
