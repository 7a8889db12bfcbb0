namespace Coldbloom.Game.Puzzles;

/// <summary>Animations that stay hidden until their moment.</summary>
public static class OneShot
{
    /// <summary>Shows the animation's object, plays its default clip and waits until that has stopped.</summary>
    public static Wait ShowAndPlay(Animator animation)
    {
        animation.Object.Show();
        animation.Play();
        return animation.Finished;
    }
}
