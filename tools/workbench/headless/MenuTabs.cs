namespace Coldbloom.Workbench;

/// <summary>The way to the menu's tabs, from the title or from another tab.</summary>
public static class MenuTabs
{
    const double EaseInSeconds = 0.5;

    extension(HeadlessGame game)
    {
        public void OpenSettings() => game.OpenTab("settings");

        public void OpenShop() => game.OpenTab("shop");

        public void OpenAchievements() => game.OpenTab("achievements");

        void OpenTab(string name)
        {
            if (!Sight.Shows($"{name}-tab")) game.Tap("title/start");
            game.Tap($"{name}-tab");
            game.Wait(EaseInSeconds);
        }
    }
}
