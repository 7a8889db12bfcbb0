namespace Coldbloom.Scenes;

/// <summary>The announcements at the top of the screen: the room's name, and a new mission.</summary>
static class Banners
{
    const float RoomNameTime = 3.2f;

    public static void Build(SceneObject root, SceneObject controllers)
    {
        var banners = root.Overlay("banners", PlayOrder.Banners);
        var roomName = banners.Child("room-name-layer").Stretch();
        controllers.Add(RoomName(roomName));
        controllers.Add(new GivesWayToCloseUps(roomName.Add(new CanvasGroup())));
        var missionLayer = banners.Child("mission-layer").Stretch();
        var mission = controllers.Add(Mission(missionLayer));
        controllers.Add(new MissionGivesWayToCloseUps(mission, missionLayer.Add(new CanvasGroup())));
    }

    static RoomNameUI RoomName(SceneObject parent)
    {
        var banner = Markers.Unseen(parent.Child("room-name").Pin(Anchor.Top, 0, -30, 1000, 92));

        // The band shares the label's object, so that hiding the name hides both.
        var name = banner.Child("name").Stretch();
        name.Add(new Image(InterfaceArt.Band));
        name.Flourish().At(Anchor.Bottom, 0, -24);
        var show = new AnimationClip("show", RoomNameTime)
            .Fade(banner, (0.2f, 0), (0.7f, 1), (RoomNameTime - 0.7f, 1), (RoomNameTime, 0))
            .Slide(banner, new(0, 16), (0.2f, 1), (0.8f, 0));
        return new()
        {
            tmp_text = name.Add(new Label { Font = Font.Bold, Size = 44, MinSize = 28, Colour = Theme.Text, Tracking = 0.06f }),
            anim = banner.Add(new Animator(show)),
        };
    }

    static MissionUI Mission(SceneObject parent)
    {
        // A slim band along the top edge, above a close-up's frame and between the corner buttons, so that it covers neither
        // a device nor what the room shows while it is read.
        var banner = parent.Glass("mission-banner").Pin(Anchor.Top, 0, -6, 1000, 88).Hidden();
        banner.Outline("outline", Theme.Bloom.WithAlpha(0.55f));
        banner.Glow(Theme.Bloom.WithAlpha(0.35f), 130).At(Anchor.Left, -16, 0);
        banner.Icon(Glyph.Flag, 46, Theme.Bloom).At(Anchor.Left, 34, 0);
        banner.LocalText("ui_mission_new", TextStyle.Strong.Sized(22).In(Theme.Bloom).Left).Pin(Anchor.TopLeft, 96, -6, 880, 28);
        var rise = new Vector2(0, 40);
        return new()
        {
            root = banner,
            tmp_contents = banner.Text("title", TextStyle.Strong.Sized(32).Left).Stretch(96, 32, 24, 4),
            anim = banner.Add(new Animator(
                new AnimationClip(MissionUI.ShowClip, 1.1f).Fade(banner, (0, 0), (0.3f, 1)).Slide(banner, rise, (0, 1), (0.4f, 0)),
                new AnimationClip(MissionUI.HideClip, 0.5f).Fade(banner, (0, 1), (0.5f, 0)).Slide(banner, rise, (0, 0), (0.5f, 1)))),
        };
    }
}
