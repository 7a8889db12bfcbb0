/*
 * Takes the player from the cabinet's code lock to its core and on to the reboot. Clearing the
 * lock opens the core's close-up; there the director's card frees the core, taking it leaves an
 * empty slot, and the boot module fills that slot and wakes the clean computer. Each stage shows a
 * fact for the missions. Fit returns the lock because the terminal's monitor and the lock refer to
 * each other.
 */
namespace Coldbloom.Scenes.Ep03;

/// <summary>The cabinet that holds Warden's core, its code lock, and the card latch that holds the core in.</summary>
static class CoreCabinet
{
    public static Puzzle_EP3_Locker Fit(Episode episode, Place control, Facts facts)
    {
        var core = episode.CloseUp("core");
        control["core-cabinet"].OnTap(Say(Line.Cabinet));
        control["core-cabinet-open"].OnTap(Open(core));
        // The module itself only answers that it is latched. Its twin, shown once the card has
        // removed the latch, is what gives the core.
        var free = core["core-module"].Twin("core-free");
        core["core-module"].OnTap(Say(Line.Latch));
        core["latch"]
            .OnTap(Shake(core["latch"], sfx_locked), Say(Line.Latch))
            .OnUse(Item.DirectorsCard, Sound(sfx_door_electronic_normal), Hide(core["latch"]), Show(free));
        free.OnTap(
            Give(Item.InfectedCore),
            Swap(core["core-module"], core["slot-empty"], sfx_equip_heavy),
            Hide(control["core-glow"]),
            Show(facts.CoreOut),
            Talk("ep3_core"));
        // The boot module comes from dividing the pouch in the bag. Rebooted is shown last, since
        // it sets off the reboot talk.
        core["slot-empty"]
            .OnTap(Say(Line.Slot))
            .OnUse(Item.BootModule, Swap(core["slot-empty"], core["boot-module-in"], sfx_equip_normal), Pause(0.3f),
                Swap(control["computer"], control["computer-clean"], sfx_scifi_power_on), Show(control["core-glow"]),
                Done(control["core-cabinet-open"]),
                Show(facts.Rebooted));
        core["boot-module-in"].OnTap(Say(Line.BootModuleIn));

        var view = episode.CloseUp("code-lock", searchable: false);
        control["code-lock"].OnTap(Open(view), Say(Line.CodeLockMarks));
        // No answer is passed in here, unlike for the red locker. The null monitor is filled in by
        // Terminal.Fit as soon as the monitor exists.
        var codeLock = view.Add(new Puzzle_EP3_Locker
        {
            puzzle_monitor = null!,
            state_clearEvent = episode.Outcome(
                "cabinet-opens",
                Switch([control["core-cabinet-open"], control["core-glow"]], [control["core-cabinet"], control["code-lock"]],
                    sfx_door_electronic_heavy),
                Swap(view, core),
                Done(control["computer"]),
                Show(facts.CabinetOpened)),
            tmp_inputNum = view["entry"].Text("", 64, Theme.Text),
            image_lcd = view["display"].Image,
        });
        // This keypad has no 0, so the keys run from 1 to 9.
        for (var digit = 1; digit <= 9; digit++)
        {
            var text = $"{digit}";
            view[$"key-{digit}"].OnPress(() => codeLock.Click_Button(text));
        }
        return codeLock;
    }
}
