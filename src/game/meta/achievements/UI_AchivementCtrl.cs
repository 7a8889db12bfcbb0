namespace Coldbloom.Game.Meta;

/// <summary>The achievement tab's buttons that open the game service's own screens.</summary>
public sealed class UI_AchivementCtrl : Component
{
    public void Click_GameService_Leaderboard() => Manager_GameSercice.instance.Show_LeaderBoard();

    public void Click_GameService_Achivement() => Manager_GameSercice.instance.Show_Achivement();
}
