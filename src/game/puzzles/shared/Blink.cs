namespace Coldbloom.Game.Puzzles;

/// <summary>Blinking lamps and displays. Each change is followed by its wait; an even number of toggles ends as it began.</summary>
public static class Blink
{
    public static Wait Toggle(SceneObject target, int times, float every) => Toggle(target, times, every, every);

    public static Wait Toggle(SceneObject target, int times, float afterHiding, float afterShowing) =>
        Wait.For(Repeat(times, _ =>
        {
            target.SetActive(!target.IsShown);
            return target.IsShown ? afterShowing : afterHiding;
        }));

    /// <summary>Toggles several objects together.</summary>
    public static Wait Toggle(IEnumerable<SceneObject> targets, int times, float every) => Each(times, every, _ =>
    {
        foreach (var target in targets) target.SetActive(!target.IsShown);
    });

    /// <summary>Gives a graphic the two colours in turn, starting with the first.</summary>
    public static Wait Colours(Graphic target, Colour first, Colour second, int times, float every) =>
        Each(times, every, change => target.Colour = change % 2 == 0 ? first : second);

    /// <summary>Makes any change a number of times, handing it the count from 0.</summary>
    public static Wait Each(int times, float every, Action<int> change) => Wait.For(Repeat(times, count =>
    {
        change(count);
        return every;
    }));

    static IEnumerable<Wait> Repeat(int times, Func<int, float> changeAndWait)
    {
        for (var count = 0; count < times; count++) yield return Wait.Seconds(changeAndWait(count));
    }
}
