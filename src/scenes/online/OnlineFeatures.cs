namespace Coldbloom.Scenes;

/// <summary>The rewards, the settings and the online features, with their screens.</summary>
static class OnlineFeatures
{
    public static void Build(SceneObject root, MenuShell menu, GoldManger gold)
    {
        root.Add(new AdvertingCtrl());
        root.Add(new NotificationCtrl());
        root.Add(new MyTimeCheck { url = OnlineConfig.Shipped.ClockUrl });
        root.Add(new AnalyticsManager());
        root.Add(new MyRemoteCtrl());
        ShopTab.Build(root, menu.Shop, gold);
        SettingsTab.Build(menu.Settings);
        CouponCard.Build(menu.CouponGroup);
        CloudScreen.Build(root);
        GameServiceScreens.Build(root, menu.Achievements);
        ConsentScreen.Build(root);
#if DEBUG
        DebugOverlay.Build(root);
#endif
    }
}
