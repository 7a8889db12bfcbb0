using static Coldbloom.Scenes.HintPicture;

namespace Coldbloom.Scenes.Ep09;

/// <summary>The pictures of episode 9's mission hints; their words are in the mission table.</summary>
static class Hints
{
    public static void Illustrate(Episode episode)
    {
        var (ice, hallway, lab) = (episode["ice"], episode["hallway"], episode["lab"]);

        episode.Hint(1, 1, Ring(episode["door-lock"]["flag"]), Ring(ice["stakes"]));
        episode.Hint(1, 2, Ring(episode["stakes"]["stakes"]), Ring(episode["door-lock"]["wheel-0"]));
        episode.Hint(1, 3, Ring(ice["door"]).Reading(Answers.DoorCode));

        episode.Hint(2, 1, Ring(hallway["guide"]), Ring(hallway["lab-door"]));
        episode.Hint(2, 2, Ring(episode["seal-guide"]["g-0"]));
        episode.Hint(2, 3, Ring(episode["seal"]["cell-6"]).Reading(Answers.SealMarks.Select(col => col + 1)));

        episode.Hint(3, 1, Ring(lab["chart"]), Ring(lab["vault"]));
        episode.Hint(3, 2, Ring(episode["chart"]["chart"]));
        episode.Hint(3, 3, Ring(episode["vault-lock"]["entry"]).Reading(Answers.SeedVault), Recipe([Item.GrowingTray, Item.SeedPacket], Item.PlantedTray));

        episode.Hint(4, 1, Ring(episode["cabinet-lock"]["mark"]), Ring(ice["window"]));
        episode.Hint(4, 2, Ring(episode["window"]["digits"]));
        episode.Hint(4, 3, Ring(hallway["cabinet"]).Reading(Answers.Cabinet));

        episode.Hint(5, 1, Ring(lab["nutrients"]), Ring(hallway["radio"]));
        episode.Hint(5, 2, Ring(episode["sled"]["crate"]).With(Item.IceAxe), Ring(episode["radio"]["bay"]).With(Item.HeaterCell));
        episode.Hint(5, 3, Ring(episode["radio"]["sign-2"]).Showing(episode["radio"]["cell"]), Ring(episode["nutrient-lock"]["sign-2"]));

        episode.Hint(6, 1, Recipe([Item.Satchel], Item.Flask, Item.Notebook), Ring(lab["chamber"]));
        episode.Hint(6, 2, Ring(ice["ridge"]).With(Item.IceAxe), Recipe([Item.Flask, Item.IceChunk], Item.FlaskOfIce), Ring(hallway["heater"]).With(Item.FlaskOfIce));
        episode.Hint(6, 3, Ring(lab["console"]), Ring(episode["chamber"]["rack"]).With(Item.PlantedTray));
    }
}
