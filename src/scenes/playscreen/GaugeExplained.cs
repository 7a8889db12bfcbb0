namespace Coldbloom.Scenes;

/// <summary>
/// The first time the gauge falls from full, Wren says what it is and what fills it: nothing else in play tells a player that
/// the number by the heart is her strength running down, or that food is held and tapped on it.
/// </summary>
sealed class GaugeExplained(HealthCtrl gauge) : Component
{
    const string Remark = "ui_healthFirstDrop";
    const float FallenFrom = 0.99f;

    bool wasFull, isSaid;

    protected override void OnLateFrame()
    {
        if (isSaid || gauge.timeLeft <= 0) return;
        if (gauge.timeLeft >= gauge.maxTime * FallenFrom)
        {
            wasFull = true;
            return;
        }

        // A game taken up again part-way has seen its gauge fall before.
        if (wasFull && DialogueNormalCtrl.instance.anim_text.IsPlaying) return;
        isSaid = true;
        if (wasFull) DialogueNormalCtrl.instance.Show_Dialogue_Normal(JsonData.UIText(Remark));
    }
}
