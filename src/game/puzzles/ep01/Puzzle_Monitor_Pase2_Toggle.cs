namespace Coldbloom.Game.Puzzles;

/// <summary>One switch of the security panel. Its number is the end of its object's name, which is also its place on the panel.</summary>
public sealed class Puzzle_Monitor_Pase2_Toggle : Component
{
    public required Puzzle_Monitor_Pase2 puzzle_Monitor_Pase2;
    public required Toggle m_Toggle;
    public int myId;

    protected override void OnCreate()
    {
        myId = int.Parse(Object.Name[(Object.Name.LastIndexOf('-') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
        m_Toggle.Changed += Changed;
    }

    void Changed()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_screen_high);
        puzzle_Monitor_Pase2.ToggleCheck(m_Toggle.IsOn, myId);
    }
}
