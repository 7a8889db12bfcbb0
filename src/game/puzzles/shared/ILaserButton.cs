namespace Coldbloom.Game.Puzzles;

/// <summary>A toggle at one end of a laser grid's row or column.</summary>
public interface ILaserButton
{
    SceneObject Object { get; }
    bool isOn { get; }

    /// <summary>Turns the button off at once.</summary>
    void Clear();

    /// <summary>Turns the button off with a red blink.</summary>
    void Alert();
}
