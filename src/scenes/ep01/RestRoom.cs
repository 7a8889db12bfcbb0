/*
 * Wires the rest room and its three close-ups: fridge, notice board and sofa. Taps there speak
 * lines or open views; the one thing to gain is the mushroom cap, cut from the sofa's bloom with
 * the scalpel. The bloom exists twice, in the room and in the close-up, and cutting it has to
 * change both.
 */
namespace Coldbloom.Scenes.Ep01;

/// <summary>The staff rest room: the fridge's note, the notice board, and the bloom that has taken the sofa.</summary>
static class RestRoom
{
    public static void Furnish(Episode episode, Place rest)
    {
        rest["mirror"].OnTap(Say(Line.Mirror));
        rest["kettle"].OnTap(Say(Line.Kettle));
        rest["table"].OnTap(Say(Line.Table));
        rest["sofa"].OnTap(Sound(sfx_cloth), Say(Line.Sofa));
        rest["lamp"].Dust(Theme.Gold);
        rest["picture"].OnTap(Say(Line.Picture));
        foreach (var cupboard in rest.Series("cupboard")) cupboard.OnTap(Sound(sfx_drawer), Say(Line.Cupboard));

        var fridge = episode.CloseUp("fridge");
        rest["fridge"].OnTap(Open(fridge));
        fridge["note"].OnTap(Say(Line.FridgeNote));
        fridge["list"].OnTap(Say(Line.FridgeList));

        var notice = episode.CloseUp("notice");
        rest["notice"].OnTap(Open(notice), Say(Line.Notice));
        notice["rota"].OnTap(Say(Line.NoticeRota));
        notice["card"].OnTap(Say(Line.NoticeCard));
        notice["flyer"].OnTap(Say(Line.NoticeFlyer));

        var sofa = episode.CloseUp("sofa");
        rest["sofa-bloom"].OnTap(Open(sofa)).Spores(14);
        rest["sofa-cut"].OnTap(Open(sofa));
        // The room's sofa is swapped along with the close-up's, so that it is seen cut when the
        // view closes. The scalpel is kept.
        sofa["bloom"]
            .OnTap(Say(Line.BloomInSofa))
            .OnUseKeeping(Item.Scalpel, Swap(sofa["bloom"], sofa["bloom-cut"], sfx_cloth), Swap(rest["sofa-bloom"], rest["sofa-cut"]),
                Give(Item.MushroomCap), Say(Line.BloomCut), Done(rest["sofa-cut"]));
        sofa["bloom-cut"].OnTap(Say(Line.BloomCut));
    }
}
