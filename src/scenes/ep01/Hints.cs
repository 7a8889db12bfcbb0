/*
 * Gives the five missions their hint pictures, by mission number and then step. Every place is
 * looked up by name, so the rooms and close-ups must have been made before this runs. Codes and
 * patterns come from Answers, which keeps the pictures true to the locks.
 */
using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep01;

/// <summary>The pictures of episode 1's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (lab, rest) = (episode["lab"], episode["rest-room"]);
        var (monitor, security) = (episode["monitor"], episode["security"]);

        episode.Hint(1, 1, Ring(lab["cabinet"]), Ring(lab["monitor"]));
        episode.Hint(1, 2, Ring(monitor["document"]));
        episode.Hint(1, 3, Ring(monitor["page"]), Ring(episode["poison-lock"]["wheel-0"]));

        episode.Hint(2, 1, Ring(rest["lockers"]), Ring(lab["microscope"]).With(Item.Stain));
        episode.Hint(2, 2, Ring(episode["fridge"]["note"]), Ring(episode["locker-lock"]["mark"]));
        episode.Hint(2, 3, Ring(episode["locker-lock"]["wheel-0"]).Reading(Answers.Locker));
        // Three pictures in the order of play: the case yields the syringe and the swab, these
        // make the syringe of blood, and that is used on the microscope's slide.
        episode.Hint(2, 4, Recipe([Item.FirstAidCase], Item.Syringe, Item.Swab), Recipe([Item.Syringe, Item.Swab], Item.SyringeOfBlood),
            Ring(lab["microscope-slide"]).With(Item.SyringeOfBlood));

        episode.Hint(3, 1, Ring(CentrifugeMachine(episode)).With(Item.Reagent), Ring(rest["sofa-bloom"]));
        episode.Hint(3, 2, Ring(lab["drawer"]), Ring(episode["sofa"]["bloom"]).With(Item.Scalpel), Ring(lab["tube"]));
        episode.Hint(3, 3, Recipe([Item.MushroomCap, Item.SpecimenTube], Item.MushroomSpecimen),
            Ring(CentrifugeMachine(episode)).With(Item.MushroomSpecimen));

        episode.Hint(4, 1, Ring(lab["whiteboard"]), Ring(rest["notice"]));
        episode.Hint(4, 2, Ring(episode["whiteboard"]["grid"]), Ring(episode["notice"]["card"]));
        // The answer's fourteen cells, from 0 to 24 in order, each become the lit lamp of that
        // switch.
        var answer = Answers.Panel.Select(cell => security[$"switch-on-{cell}"]).ToArray();
        // The panel starts hidden behind the questions, so the picture shows it with its lit lamps
        // and leaves the questions and their buttons out. The ring is on switch 12, the middle one
        // (2 × 5 + 2), which is itself not lit in the answer.
        episode.Hint(4, 3, Ring(security["switch-12"]).Showing([security["panel"], .. answer]).Without(security["question"], security["next"],
            security["yes"], security["no"]));

        episode.Hint(5, 1, Ring(lab["exit-open"]));
    }

    /// <summary>
    /// Hints 3.1 and 3.3 ring the same machine with different items.
    /// </summary>
    static Thing CentrifugeMachine(Episode episode) => episode["centrifuge"]["machine"];
}
