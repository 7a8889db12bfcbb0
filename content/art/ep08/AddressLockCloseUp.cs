/*
 * Builds the locker's close-up as named layers and spots, with PlaceAt turning a place's number
 * into the point where its cell, marker, block and spot are set. PaintInto lays down the housing,
 * then the card, the markers, the blocks, the cursor and the two lamps. The card, the markers and
 * the cursor start hidden, while the blocks and lamps start in view.
 */
using Coldbloom.Scenes.Ep08;

namespace Coldbloom.Art.Ep08;

/// <summary>
/// The gate's address locker: twenty places in four rows, each block painted at its home place, a holder for the address
/// card beside them, and two lamps.
/// </summary>
sealed class AddressLockCloseUp : IPainter
{
    const float Pitch = 150;
    static readonly Vector2 Origin = new(230, 150);

    /// <summary>
    /// Places count along the rows, five to a row, and the half pitch steps from a cell's corner to
    /// its middle. Index 7 is column 2 of row 1, so it lands at (605, 375).
    /// </summary>
    public static Vector2 PlaceAt(int index) => Origin + new Vector2(index % 5 * Pitch + Pitch / 2, index / 5 * Pitch + Pitch / 2);

    public void PaintInto(Gallery gallery)
    {
        var view = gallery.CloseUp("ep08/address-lock");
        var board = Rect(Origin.X, Origin.Y, Pitch * 5, Pitch * 4);
        view.Layer("housing", at =>
        {
            at.Coat(view.All, Material.Painted(0x3a3458));
            at.Solid(Rect(150, 40, 1140, 800, 24), Material.Painted(0x5a5470), 8, 14);
            at.Worn(Rect(150, 40, 1140, 800), 1.5f);
            at.Recess(board.Inset(-20), Material.Rubber, 12);
            for (var index = 0; index < 20; index++)
            {
                var place = PlaceAt(index);
                at.Recess(Around(place.X, place.Y, Pitch - 12, Pitch - 12, 10), Material.DarkSteel.Shade(-0.3f), 4);
            }
            at.Recess(Rect(1040, 150, 200, 260, 10), Material.DarkSteel, 8);
            at.Solid(Rect(1030, 380, 220, 30, 4), Material.Steel, 2, 3);
        });
        view.Spot("holder", Rect(1040, 150, 200, 260));
        view.Layer("card", at => at.At(1140, 280, 0.56f, 0, () => Ep08Items.AddressCard(at, lift: 4))).Area(Rect(1040, 150, 200, 260)).Hidden();
        for (var index = 0; index < 20; index++)
        {
            var place = PlaceAt(index);
            var cell = Around(place.X, place.Y, Pitch - 12, Pitch - 12, 10);
            view.Spot($"place-{index}", cell);
            view.Layer($"marker-{index}", at =>
            {
                at.Glowing(() => at.Stroke(cell.Inset(10), Ink.Teal.Alpha(0.8f), 5));
                at.Glowing(() => at.Fill(Circle(place.X, place.Y, 12), Ink.Teal.Alpha(0.7f)));
            }).Area(cell).Hidden();
        }
        // The address rows are joined into one string, so a character's index is its place number
        // only while each row is five long. Empty places are skipped without renumbering, so the
        // layer numbers have gaps and each name still tells the block's home.
        foreach (var (index, block) in string.Concat(Answers.Address).Index())
        {
            if (block == Answers.Empty) continue;
            var place = PlaceAt(index);
            view.Layer($"block-{index}", at => Blocks.Piece(at, block, place.X, place.Y, Pitch - 24, drawn: false))
                .Area(Around(place.X, place.Y, Pitch - 12, Pitch - 12));
        }
        view.Layer("cursor", at => at.Glowing(() => at.Stroke(Around(PlaceAt(0).X, PlaceAt(0).Y, Pitch - 4, Pitch - 4, 14), 0xffc978, 7)))
            .Area(Around(PlaceAt(0).X, PlaceAt(0).Y, Pitch, Pitch)).Hidden();
        view.Layer("led-0", at => at.LitLed(1090, 700, 22, Ink.White));
        view.Layer("led-1", at => at.LitLed(1190, 700, 22, Ink.White));
        view.Light(720, 400, 900, 640, 0xd8d0ff, 0.7f);
    }
}
