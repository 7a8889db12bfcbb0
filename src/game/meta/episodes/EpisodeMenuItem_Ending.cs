namespace Coldbloom.Game.Meta;

/// <summary>The marks of the two endings, beside the <see cref="EpisodeMenuItem"/> of the last episode.</summary>
public sealed class EpisodeMenuItem_Ending : Component
{
    public required SceneObject obj_ending1, obj_ending2;
    public required Animator anim_ending1, anim_ending2;

    public void Set_Ending1() => obj_ending1.Show();

    public void Set_Ending2() => obj_ending2.Show();

    public void Apear_Ending1()
    {
        Set_Ending1();
        anim_ending1.Play();
    }

    public void Apear_Ending2()
    {
        Set_Ending2();
        anim_ending2.Play();
    }
}
