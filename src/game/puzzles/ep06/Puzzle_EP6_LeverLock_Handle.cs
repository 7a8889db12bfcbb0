namespace Coldbloom.Game.Puzzles;

/// <summary>One lever of the lever lock, thrown up or down with a spark.</summary>
public sealed class Puzzle_EP6_LeverLock_Handle : Component
{
    public required Puzzle_EP6_LeverLock leverManager;
    public required SceneObject obj_lever_up, obj_lever_down;
    public required ParticleSystem pa_spark;

    /// <summary>0 up, 1 down.</summary>
    public int myNum;

    public void Click_Lever()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_lever);
        pa_spark.Play();
        myNum = 1 - myNum;
        obj_lever_up.SetActive(myNum == 0);
        obj_lever_down.SetActive(myNum == 1);
        leverManager.Check();
    }
}
