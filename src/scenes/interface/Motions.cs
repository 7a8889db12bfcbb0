/*
 * Adds movement to a scene object by giving it components. Breathes and Spins each build a looping
 * clip and hand it to Repeats, whose Animator plays it when the object is shown. EasesIn adds an
 * EaseIn instead, which needs a CanvasGroup to fade.
 */
namespace Coldbloom.Scenes;

/// <summary>Small movements that run whenever their object is shown. Each returns the object.</summary>
public static class Motions
{
    extension(SceneObject target)
    {
        public SceneObject EasesIn(float fromScale = 0.95f)
        {
            target.Add(new EaseIn(target.Find<CanvasGroup>() ?? target.Add(new CanvasGroup()), fromScale));
            return target;
        }

        // The last key returns to the opening value of 1, so the loop restarts without a jump.
        public SceneObject Breathes(float seconds = 2.4f, float faintest = 0.35f) =>
            target.Repeats(new AnimationClip("breathe", seconds) { Loops = true }.Fade(target, (0, 1), (seconds / 2, faintest),
                (seconds, 1)));

        public SceneObject Spins(float secondsPerTurn) =>
            target.Repeats(new AnimationClip("spin", secondsPerTurn) { Loops = true }.Drive(share => target.Angle = -360 * share));

        public SceneObject Repeats(AnimationClip clip)
        {
            target.Add(new Animator(clip) { PlaysWhenShown = true });
            return target;
        }
    }
}
