/*
 * Each factory method reads the start value, and the constructor puts the tween into the stage's
 * list. Being in that list is what counts as running: waiting, IsRunningOn and StopAllOn look
 * nowhere else. AdvanceAll moves the tweens on and drops those that are done.
 */
namespace Coldbloom.Platform;

/// <summary>Moves, scales or turns an object over scaled time, active or not. It replaces a running tween of the same property.</summary>
public sealed class Tween
{
    enum Property { Position, Scale, Angle }

    readonly SceneObject target;
    readonly Property property;
    readonly float seconds;
    readonly Func<float, float> ease;
    readonly Action<float> apply;
    float elapsed;

    Tween(SceneObject target, Property property, float seconds, Func<float, float>? ease, Action<float> apply)
    {
        (this.target, this.property, this.seconds, this.ease, this.apply) = (target, property, seconds, ease ?? Ease.OutCubic, apply);
        // The replaced tween leaves its property as it last set it, and the new one goes on from
        // there without a jump.
        Stage.Current.Tweens.RemoveAll(other => other.target == target && other.property == property);
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>Waiting for a tween waits until it has ended, been stopped or been replaced.</summary>
    public static implicit operator Wait(Tween tween) => Wait.While(() => Stage.Current.Tweens.Contains(tween));

    /// <summary>
    /// The goal is converted to the parent's space once, at the start, so a parent that moves
    /// meanwhile carries the goal with it.
    /// </summary>
    public static Tween MoveTo(SceneObject target, Vector2 worldPosition, float seconds, Func<float, float>? ease = null) =>
        MoveLocalTo(target, target.Parent?.ToLocal(worldPosition) ?? worldPosition, seconds, ease);

    public static Tween MoveLocalTo(SceneObject target, Vector2 localPosition, float seconds, Func<float, float>? ease = null)
    {
        var from = target.LocalPosition;
        return new(target, Property.Position, seconds, ease, t => target.LocalPosition = Vector2.Lerp(from, localPosition, t));
    }

    public static Tween ScaleTo(SceneObject target, Vector2 scale, float seconds, Func<float, float>? ease = null)
    {
        var from = target.Scale;
        return new(target, Property.Scale, seconds, ease, t => target.Scale = Vector2.Lerp(from, scale, t));
    }

    /// <summary>Turns the short way round, and ends on exactly that angle.</summary>
    public static Tween RotateTo(SceneObject target, float angle, float seconds, Func<float, float>? ease = null)
    {
        // From 350 to 10 the turn is 20, so the angle runs from 10 - 20 = -10, the same direction
        // as 350, up to 10.
        var turn = Angles.Between(target.Angle, angle);
        return new(target, Property.Angle, seconds, ease, t => target.Angle = angle - turn * (1 - t));
    }

    public static bool IsRunningOn(SceneObject target) => Stage.Current.Tweens.Exists(tween => tween.target == target);

    public static void StopAllOn(SceneObject target) => Stage.Current.Tweens.RemoveAll(tween => tween.target == target);

    internal static void AdvanceAll(List<Tween> tweens) => tweens.RemoveAll(static tween => !tween.Advance());

    bool Advance()
    {
        if (target.IsDestroyed) return false;
        elapsed += Time.Delta;
        // The last step applies exactly 1, whatever the curve gives there. A length of zero also
        // lands here, before any division by it.
        apply(elapsed < seconds ? ease(elapsed / seconds) : 1);
        return elapsed < seconds;
    }
}
