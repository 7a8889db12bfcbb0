/*
 * Turns a ring of places by giving each piece to the next place and gliding it there while touch
 * is blocked. The glides run side by side and count themselves in moveCnt, and the last to land
 * frees touch and calls the controller's Check.
 */
namespace Coldbloom.Game.Puzzles;

/// <summary>One wheel of the heat regulator: it carries the pieces in its four places one place on.</summary>
public sealed class Puzzle_EP5_TemperatureSwitch : Component
{
    const float GlideSeconds = 0.2f;

    public required Puzzle_EP5_TemperatureControl temperatureCtrl;
    public required SceneObject[] myPos;

    int moveCnt;

    SceneObject[] myObjs => Array.ConvertAll(myPos, place => place.Children[0]);

    public void Click_Button()
    {
        AudioCtrl.instance.Play_SFX(SFX_Data.sfx_button_metal_light);
        Manager_UI.instance.BlockTouch(true);
        // myObjs is read once, before any piece changes parent. With four places, piece 3 wraps
        // round to (3 + 1) % 4 = 0.
        foreach (var (place, piece) in myObjs.Index())
        {
            piece.SetParent(myPos[(place + 1) % myPos.Length], keepWorldPlace: true);
            RunToEnd(Glide(piece));
        }
    }

    internal void Shuffle()
    {
        // a and b may be equal, which leaves the pieces where they were.
        var (pieces, a, b) = (myObjs, Chance.Range(0, myPos.Length), Chance.Range(0, myPos.Length));
        myPos[a].Seat(pieces[b]);
        myPos[b].Seat(pieces[a]);
    }

    IEnumerable<Wait> Glide(SceneObject piece)
    {
        // The piece kept its world position, so this is its offset from the new place, which
        // shrinks to zero.
        var from = piece.LocalPosition;
        yield return Wait.Over(GlideSeconds, t => piece.LocalPosition = from * (1 - t));
        if (++moveCnt < myPos.Length) yield break;
        moveCnt = 0;
        Manager_UI.instance.BlockTouch(false);
        temperatureCtrl.Check();
    }
}
