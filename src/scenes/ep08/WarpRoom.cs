/*
 * Sets up a room whose gate wakes after three separate jobs: cranking up the shutter, putting the
 * charged pack in the socket and solving the address lock. Each job sets its own flag, and one
 * rule on the three flags swaps the dark gate for the awake one. Tapping the awake gate plays the
 * ending and clears the episode.
 */
namespace Coldbloom.Scenes.Ep08;

/// <summary>The old transit room: a gate behind a shutter, an address set in sliding blocks, and a socket for a pack.</summary>
static class WarpRoom
{
    public static void Fit(Episode episode, Place warp, Place hallway)
    {
        warp["back"].OnTap(GoTo(hallway, FadeEvent.MoveDown));
        warp["bloom"].OnTap(Say(Line.WarpBloom)).Spores(12);
        warp["wall-note"].OnTap(Say(Line.GateNotice));

        // A flag is passed to Switch among the things to show, so it goes up in the same step that
        // changes the picture.
        var (raised, fed, addressed) = (episode.Flag("shutter-raised"), episode.Flag("gate-fed"), episode.Flag("address-set"));
        warp["shutter"]
            .OnTap(Locked(Line.ShutterNeedsCrank))
            .OnUse(Item.Crank, Sound(sfx_rolling_rough), Switch([warp["gate"], raised], [warp["shutter"]]), Pause(0.6f), Say(Line.Shutter));
        warp["gate"].OnTap(Say(Line.GateIsDark));
        warp["address-set"].OnTap(Say(Line.AddressIsSet));
        warp["socket"]
            .OnTap(Locked(Line.SocketIsEmpty))
            .OnUse(Item.ChargedPack, Switch([warp["socket-pack"], fed], [], sfx_equip_heavy), Done(warp["socket"]));
        warp["socket-pack"].OnTap(Say(Line.GateIsDark));

        var view = episode.CloseUp("address-lock", searchable: false);
        warp["address"].OnTap(Open(view));
        view["holder"]
            .OnTap(Say(Line.AddressHolder))
            .OnUse(Item.AddressCard, Show(view["card"]), Sound(sfx_equip_normal), Say(Line.AddressCardIn));
        view["card"].OnTap(Say(Line.AddressCardIn));
        // Closing comes first, so that the room is in view when its address panel changes.
        AddressLocker.Build(view, episode.Outcome(
            "address-set",
            Close(),
            Switch([warp["address-set"], addressed], [warp["address"]]),
            Done(warp["address"]),
            Say(Line.AddressIsSet)));

        var awake = warp["gate-awake"];
        var finale = episode.CutScene("gate");
        // Whichever job is finished last sets this off, so the three can be done in any order.
        episode.When([raised, fed, addressed],
            Music(bgm_event_discovery), Switch([awake], [warp["gate"]], sfx_warpOn), Say(Line.GateIsAwake));
        awake.Spores(24);
        awake.OnTap(
            Hide(awake),
            Sound(sfx_warpOn),
            Pause(1),
            CutTo(finale),
            Talk("ep8_closing"),
            Award(AchivementId.EP8_Warp),
            ClearEpisode());
    }
}
