/*
 * Sets up the episode's last lock and its ending. The lock's outcome shows a twin of the hatch,
 * and a tap on that twin opens the hatch, plays the closing scene and clears the episode.
 */
namespace Coldbloom.Scenes.Ep00;

/// <summary>The hatch, its lock, and what Wren finds beyond it.</summary>
static class Hatch
{
    public static void Fit(Episode episode, Place store)
    {
        var frost = episode.CutScene("frost");
        store["hatch"].OnTap(Shake(store["hatch"], sfx_locked), Say(Line.HatchIsBolted));
        // The bolted hatch keeps its rattle and remark; the twin carries the ending's steps, so
        // the two taps never have to be told apart.
        var unbolted = store["hatch"].Twin("hatch-unbolted");
        // The twin hides itself first, so that it can't be tapped again during the pause that
        // follows.
        unbolted.OnTap(
            Hide(unbolted),
            Swap(store["hatch"], store["hatch-open"], sfx_door_metal_heavy),
            Pause(1.4f),
            Music(bgm_event_discovery),
            CutTo(frost),
            Talk("ep0_closing"),
            Award(AchivementId.EP0_Tutorial),
            ClearEpisode());

        var view = episode.CloseUp("hatch-lock", searchable: false);
        store["hatch-lock"].OnTap(Open(view), Say(Line.OverrideLock));
        store["hatch-lock-open"].OnTap(Say(Line.BoltIsBack));
        view["mark"].OnTap(Say(Line.OverrideMark));
        // Wheel by wheel the answer is 7, 1, 9, 4, in the order of the tags' pips. Solving it also
        // finishes the duct, whose tags have then served their purpose.
        var hatchLock = view.Add(new Puzzle_EP0_HathcLock
        {
            answerNums = Answers.Hatch,
            obj_lock = view["locked"],
            obj_unlock = view["unlocked"],
            tmp_inputNums = [.. view.Series("wheel").Select(wheel => wheel.Text("0", 124, Theme.Night, Font.Bold))],
            state_clearEvent = episode.Outcome(
                "hatch-unbolts",
                Switch([unbolted, store["hatch-lock-open"]], [view]),
                Done(store["hatch-lock"], store["duct"]),
                Say(Line.BoltIsBack)),
        });
        view.OnPress("wheel", hatchLock.ClickNums);
    }
}
