/*
 * Runs the cooking by watching scene objects each frame. When the flour becomes active,
 * StartCooking shuts the lid and raises isCook. Cook then adds up time, advances the state and
 * keeps sound and smoke going until the open cover is active again, and StopCooking shows the
 * waffle that matches the state.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>The waffle iron. It shuts on its batter, and what comes out depends on how long it is watched before it is opened.</summary>
public sealed class Puzzle_EP5_Waffle : Component
{
    const float GoodAfter = 5, WellAfter = 10;

    /// <summary>
    /// The order matters, since Cook uses &gt;= to give Well the smoke of Good as well.
    /// </summary>
    public enum WaffleState { Rare, Good, Well }

    public required SceneObject obj_cover_close, obj_cover_open, obj_waffle_flour, obj_waffle_rare, obj_waffle_good, obj_waffle_well;
    public required ParticleSystem pa_cooking, pa_smoke_good, pa_smoke_well;

    WaffleState myWaffleState;
    bool isFill, isCook;
    float time_cooking;

    protected override void OnFrame()
    {
        // Reacts to the change, so one filling starts one routine. Once StartCooking has hidden
        // the flour, isFill falls back and the iron can be filled again.
        if (isFill != obj_waffle_flour.IsActive)
        {
            isFill = !isFill;
            if (isFill) RunToEnd(StartCooking());
        }
        if (isCook) Cook();
    }

    protected override void OnDisable()
    {
        if (isCook) Instance.Find<AudioCtrl>()?.Stop_Custom();
    }

    static void KeepPlaying(ParticleSystem smoke)
    {
        if (!smoke.IsPlaying) smoke.Play();
    }

    IEnumerable<Wait> StartCooking()
    {
        myWaffleState = WaffleState.Rare;
        pa_cooking.Play();
        yield return Wait.Seconds(0.2f);
        obj_cover_open.Hide();
        obj_cover_close.Show();
        obj_waffle_flour.Hide();
        // Raised only after the open cover is hidden, because Cook takes an active open cover as
        // the sign to stop.
        isCook = true;
    }

    void Cook()
    {
        // OnDisable silences the sizzle but keeps isCook and the time, so cooking resumes here
        // with its sound.
        if (!AudioCtrl.instance.audioSource_custom.IsPlaying) AudioCtrl.instance.Play_Custom(Custom_Data.ep5_sizzle, true);
        time_cooking += Time.Delta;
        // Both limits are strict: opened at 7 seconds the waffle is Good, at 12 Well, and at
        // exactly 5 still Rare.
        if (myWaffleState == WaffleState.Good && time_cooking > WellAfter) myWaffleState = WaffleState.Well;
        else if (myWaffleState == WaffleState.Rare && time_cooking > GoodAfter) myWaffleState = WaffleState.Good;

        // Closing the view puts the smoke out, and it is the only sign of how far the waffle has got.
        KeepPlaying(pa_cooking);
        if (myWaffleState >= WaffleState.Good) KeepPlaying(pa_smoke_good);
        if (myWaffleState == WaffleState.Well) KeepPlaying(pa_smoke_well);
        if (obj_cover_open.IsActive) StopCooking();
    }

    void StopCooking()
    {
        AudioCtrl.instance.Stop_Custom();
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_door_plastic_normal);
        (isCook, time_cooking) = (false, 0);
        pa_cooking.Stop();
        pa_smoke_good.Stop();
        pa_smoke_well.Stop();
        (myWaffleState switch { WaffleState.Rare => obj_waffle_rare, WaffleState.Good => obj_waffle_good, _ => obj_waffle_well }).Show();
    }
}
