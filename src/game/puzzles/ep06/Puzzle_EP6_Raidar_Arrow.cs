namespace Coldbloom.Game.Puzzles;

/// <summary>The radar's sweeping arm, which beeps and pulses as it passes over a light spot.</summary>
public sealed class Puzzle_EP6_Raidar_Arrow : Component, IContactHandler
{
    public required Animator aniBody;

    public void OnContactBegin(Collider other)
    {
        if (other.Object.Find<Puzzle_EP6_Raidar_Light>() is null) return;
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_beep);
        aniBody.Play();
    }
}
