namespace Coldbloom.Game.Core;

/// <summary>The five levelled and fifteen one-time achievements. A value's name is its key in saves and text tables.</summary>
public enum AchivementId
{
    Level_Item, Level_Used, Level_Puzzle, Level_Episode, Level_Hint,
    EP0_Tutorial, EP1_Vaccine, EP2_Cure, EP3_Cure, EP4_Warp, EP5_Cook, EP6_NewVaccine, EP7_Putrid, EP7_Cure, EP8_Warp, EP9_Growth,
    EP10_BlackMushroom, EP11_EscapeAntarctica, EP12_LastChoise1, EP12_LastChoise2,
}
