/*
 * Walks the rooms of the running episode and reports what would be hard to tap: targets that are
 * too small, out of view or under the play buttons, and painted marks with nothing behind them.
 * Run gathers each room's targets as upright boxes in the room's own coordinates, tests each as it
 * is found, and then holds the whole list against the marks. It ends with the texts of room
 * banners and close-ups. Faults go to the shared findings, so one does not stop the rest.
 */
using GameDefine;

namespace Coldbloom.Workbench;

/// <summary>Makes sure that what can be tapped in the running episode can be tapped with ease, on the narrowest screen.</summary>
sealed class PlaceCheck(HeadlessGame game, Findings findings)
{
    /// <summary>
    /// The tolerance absorbs rounding in the transforms: a side of 69.5 units still passes.
    /// </summary>
    const float SmallestTarget = 70, Tolerance = 0.5f;

    public void Run()
    {
        var buttons = PlayButtons();
        foreach (var room in Places.Rooms)
        {
            List<Rect> targets = [];
            foreach (var thing in room.FindAll<MyState>().Where(thing => thing.objectType == MyObjectType.Event))
            {
                if (Places.TouchOf(thing.Object) is { } touch)
                {
                    targets.Add(AreaOf(touch, room));
                    CheckTarget($"{thing.Object.Name} in {room.Name}", targets[^1], buttons);
                }
            }
            // This has to follow the loop, since a mark may lie on any target of the room.
            CheckInvitations(room, targets);
        }
        foreach (var banner in Scene.FindAll<RoomNamePlayer>())
        {
            var hasName = JsonData.instance.dic_UITextData.TryGetValue($"{banner.myRoomName}", out var name);
            findings.Require(hasName, $"{banner.Object.Name} needs the interface text \"{banner.myRoomName}\".");
            // The banner's text is tried in the label that would show it. A missing name was
            // reported just above, and is tried as an empty text.
            findings.RequireFit(RoomNameUI.instance.tmp_text, [name ?? ""]);
        }
        Tour.OfCloseUps(game, _ => Sight.Labels(Places.Current).ToList().ForEach(findings.RequireFit));
    }

    /// <summary>An arrow or a mark painted to be tapped must lie on something that answers the tap.</summary>
    void CheckInvitations(SceneObject room, List<Rect> targets)
    {
        var layers = room.FindAll<Image>().Select(image => image.Sprite).OfType<Sprite>().Distinct();
        foreach (var layer in layers)
        {
            foreach (var mark in layer.Invites)
            {
                findings.Require(targets.Exists(target => target.Contains(mark.Centre)),
                    $"What {layer.Name} in {room.Name} paints at ({mark.Centre.X:F0}, {mark.Centre.Y:F0}) invites a tap that nothing answers.");
            }
        }
    }

    /// <summary>A thing may reach under a button or past the edge, as long as enough of it is left.</summary>
    void CheckTarget(string thing, Rect area, List<(string Name, Rect Area)> buttons)
    {
        // The view is centred on the origin, so it begins half a layout size to the left and
        // below.
        var inView = Overlap(area, new(-Screen.LayoutSize / 2, Screen.LayoutSize));
        findings.Require(IsLargeEnough(area), $"{thing} is only {area.Width:F0} × {area.Height:F0} units.");
        // A target that is too small in itself was reported by the line before, and is let through
        // here so that it does not count twice.
        findings.Require(!IsLargeEnough(area) || (IsLargeEnough(inView) && inView.Contains(area.Centre)),
            $"{thing} lies outside a 16:9 view.");
        foreach (var (name, button) in buttons)
        {
            var covered = Overlap(inView, button);
            // A button may hide up to a quarter of the visible part, but not its centre. Of a
            // target of 100 × 100, a corner of 50 × 50 may be covered, and one of 50 × 60 may not.
            var isClear = !button.Contains(inView.Centre) && covered.Width * covered.Height <= inView.Width * inView.Height / 4;
            findings.Require(isClear, $"{thing} lies under {name}.");
        }
    }

    static List<(string, Rect)> PlayButtons() =>
    [
        .. PlayUI.instance.canvsGroup_playButtonGroup.Object.FindAll<Button>()
            .Union(PlayUI.instance.obj_healthGroup.FindAll<Button>())
            .Where(button => button.Object.IsActive)
            .Select(button => (button.Object.Name, Bounds(button.Object, button.Object.Rect, point => point))),
    ];

    /// <summary>
    /// The collider's margin widens the target, as it counts towards what can be touched; without a
    /// collider nothing is added.
    /// </summary>
    static Rect AreaOf(SceneObject touch, SceneObject room) =>
        Bounds(touch, touch.Rect.Grow(touch.Find<Collider>()?.Margin ?? default), room.ToLocal);

    /// <summary>
    /// All four corners are converted before the extremes are taken, so a turned or mirrored node
    /// still gets an upright box that encloses it.
    /// </summary>
    static Rect Bounds(SceneObject node, Rect rect, Func<Vector2, Vector2> fromWorld)
    {
        Vector2[] corners = [Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight];
        var points = corners.Select(corner => fromWorld(node.ToWorld(rect.At(corner)))).ToList();
        var min = points.Aggregate(Vector2.Min);
        return new(min, points.Aggregate(Vector2.Max) - min);
    }

    static Rect Overlap(Rect a, Rect b)
    {
        var min = Vector2.Max(a.Min, b.Min);
        // Areas that do not meet would give a negative size, which is raised to zero: spans 0 to
        // 10 and 20 to 30 give 10 - 20 = -10, and so 0. Without this, two negative sides would
        // multiply to a positive cover in CheckTarget.
        return new(min, Vector2.Max(Vector2.Min(a.Max, b.Max) - min, Vector2.Zero));
    }

    static bool IsLargeEnough(Rect area) => Math.Min(area.Width, area.Height) >= SmallestTarget - Tolerance;
}
