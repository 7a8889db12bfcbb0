/*
 * Composes episode 1: declares the item recipes, makes the two rooms, lets helper classes furnish
 * them, then wires the exit, the lockdown and the opening. The steps handed to Centrifuge.Fit seal
 * the laboratory. The lockdown-lifts outcome handed to Computer.FitSecurity undoes that and swaps
 * the exit for an open one, whose tap leads to the closing scene and clears the episode.
 */
namespace Coldbloom.Scenes.Ep01;

/// <summary>
/// Episode 1: Wren is cooling, and Ilse talks her through a vaccine made from reagent, her own blood and a mushroom.
/// Making it makes Warden seal the laboratory.
/// </summary>
sealed class ThirtyFourDegrees() : EpisodeScene(1)
{
    protected override void Compose(Episode episode)
    {
        episode.Items.Declare<Item>()
            .Divide(Item.FirstAidCase, Item.Syringe, Item.Swab)
            .Combine(Item.Syringe, Item.Swab, Item.SyringeOfBlood)
            .Combine(Item.MushroomCap, Item.SpecimenTube, Item.MushroomSpecimen);

        var lab = episode.Room("lab", RoomName.EP1_Lab);
        var rest = episode.Room("rest-room", RoomName.EP1_RestRoom);
        Laboratory.Furnish(episode, lab, rest);
        RestRoom.Furnish(episode, rest);
        StaffLocker.Fit(episode, rest);
        // The computer's reader takes the cabinet's puzzle as an argument, so the cabinet has to
        // be fitted first.
        var cabinet = ToxicsCabinet.Fit(episode, lab);
        Computer.FitReader(episode, lab, cabinet);
        Microscope.Fit(episode, lab);

        // During the lockdown the sealed twin answers for the exit: its tap shakes the same door
        // but gives the other reason.
        var (exit, sealedExit) = (lab["exit"], lab["exit"].Twin("exit-sealed"));
        exit.OnTap(Shake(exit, sfx_locked), Say(Line.ExitNotYet));
        sealedExit.OnTap(Shake(exit, sfx_locked), Say(Line.ExitSealed));
        var closing = episode.CutScene("closing");
        lab["exit-open"].OnTap(
            Hide(lab["exit-open"]),
            Sound(sfx_door_electronic_heavy),
            Pause(0.8f),
            Music(bgm_event_discovery),
            CutTo(closing),
            Talk("ep1_closing"),
            ClearEpisode());

        // Made before both calls below because they share it: the centrifuge's steps show it, and
        // lockdown-lifts marks it done.
        var live = lab["security-alarm"].Twin("security-live");
        Computer.FitSecurity(episode, lab, live, episode.Outcome(
            "lockdown-lifts",
            Hide(sealedExit, lab["exit-lamp"]),
            Swap(exit, lab["exit-open"], sfx_door_electronic_heavy),
            Swap(lab["security-alarm"], lab["security-open"]),
            Pause(1),
            Close(),
            Done(live, lab["whiteboard"], rest["notice"]),
            Say(Line.ExitOpen),
            Mission(5)));
        Centrifuge.Fit(
            episode,
            lab,
            Swap(lab["thermostat"], lab["thermostat-warmer"]),
            Sound(sfx_warning),
            Show(lab["security-alarm"], live, lab["exit-lamp"], sealedExit),
            Quake(),
            Talk("ep1_lockdown"),
            Mission(4));
        Hints.Illustrate(episode);

        episode.Opening(
            FadeIn(1),
            Talk("ep1_opening"),
            Music(bgm_ep1),
            TitleCard(onBlack: false),
            Talk("ep1_ilse"),
            Mission(1));
    }
}
