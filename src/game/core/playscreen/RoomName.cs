namespace Coldbloom.Game.Core;

/// <summary>The rooms that have a banner. A value's name is the key of its text.</summary>
public enum RoomName
{
    EP0_WareHouse,
    EP1_Lab, EP1_RestRoom,
    EP2_Hallway1F, EP2_Hallway2F, EP2_Warehouse, EP2_Lab,
    EP3_PowerRoom, EP3_ControlRoom,
    EP4_WarpRoom, EP4_HallWay, EP4_Lobby,
    EP5_LivingRoom, EP5_BedRoom, EP5_Warehouse,
    EP6_Exit,
    EP7_Street, EP7_SewerLeft, EP7_SewerCenter, EP7_SewerRight, EP7_LostLabFront,
    EP8_LostLab, EP8_Hallway, EP8_PowerRoom, EP8_ControlRoom, EP8_WarpRoom,
    EP9_Antartica, EP9_Lab, EP9_Hallway,
    EP10_HallwayA, EP10_HallwayB, EP10_HallwayC, EP10_Lab, EP10_Forbidden,
}
