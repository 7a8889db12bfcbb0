namespace Coldbloom.Game.Puzzles;

/// <summary>The knock of a heavy part coming to rest: it trembles about a point for a moment, then stands on it exactly.</summary>
public static class Jolt
{
    public static IEnumerable<Wait> Around(SceneObject part, Vector2 rest, float reach, float seconds = 0.05f)
    {
        var began = Time.Now;
        while (Time.Now - began <= seconds)
        {
            part.LocalPosition = rest + reach * Chance.InsideUnitCircle();
            yield return Wait.Frame;
        }
        part.LocalPosition = rest;
    }
}
