namespace Coldbloom.Game.Meta;

/// <summary>The names of the player's cloud records. That of the hints is followed by the episode's number.</summary>
public enum MyCloudeSaveName { save_gold, save_episode, save_achivement, save_hintAll_ep }
