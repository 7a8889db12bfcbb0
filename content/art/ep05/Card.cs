using static Coldbloom.Art.Ep05.Shelter;

namespace Coldbloom.Art.Ep05;

/// <summary>Sayle's card, which tells where the radio's voice stammers and which box of the code that fills.</summary>
sealed class CardCloseUp : IPainter
{
    public void PaintInto(Gallery gallery) => Card(gallery.CloseUp("ep05/card-view", new(720, 430, 2200)));

    /// <summary>Sayle's card, close enough to read: where a voice stammers, and which box of the code that fills.</summary>
    static void Card(Painting view)
    {
        view.Layer("card-view", at =>
        {
            BedroomWall(at, view.All, rail: 900);
            // Older scraps beside it: a list Sayle kept, a photo tucked behind a pin, and the pencil that wrote them.
            at.Note(Rect(40, 150, 170, 230), 6, () => at.Scribble(Rect(56, 176, 130, 170), 7, ((Ink)0x27344d).Alpha(0.6f)));
            at.Pin(124, 160, 8, 0x3a6aa0);
            at.Note(Rect(60, 470, 150, 120), -8, () => at.Scribble(Rect(74, 490, 110, 70), 3, ((Ink)0x27344d).Alpha(0.5f)));
            at.Tape(80, 478, 50, -30);
            at.Frame(Rect(1236, 110, 170, 210).Turned(5), Material.Wood(0x5a3a20), () =>
            {
                at.Fill(Rect(1236, 110, 170, 210), Paint.Down(0x9ab0c8, 0xc8c0a0));
                at.Fill(People.Standing(1310, 300, 140), 0x3a3020);
            });
            at.Dome(Circle(1300, 420, 7), Material.Brass);
            at.Stroke(Curve(1300, 424, 1296, 520, 1306, 580), 0x8a7a60, 2.5f);
            at.Rod(Rect(1298, 578, 14, 200, 3).Turned(4, 1305, 578), Material.Painted(0xd8a030));
            at.Fill(Poly(1290, 776, 1312, 776, 1300, 806).Turned(4, 1305, 578), 0xe8c8a0);
            at.Worn(Rect(1200, 0, 240, 860), 0.8f);
            // The top of the radio below, its aerial raised beside the card.
            at.Shadow(Rect(360, 796, 820, 80, 16), 20, 0.6f);
            at.Solid(Rect(380, 806, 780, 80, 18), Material.Plastic(0x6a7a5a), 6, 6);
            at.Fill(Rect(400, 808, 740, 5, 2), ((Ink)0xfff0d0).Alpha(0.35f));
            at.Worn(Rect(380, 806, 780, 60), 1.2f);
            at.Tube(Line(1130, 820, 1214, 260), Material.Chrome, 6);
            at.Note(Rect(250, 40, 940, 780, 8), -1, () =>
            {
                for (var place = 0; place < 5; place++)
                {
                    var y = 90 + place * 146f;
                    at.Stammer(place, 360, y, 58, 0x27344d);
                    at.Fill(Arrow(760, y + 32, 60), 0x27344d);
                    at.PasswordPlace(place, 830, y - 6, 48, StammerInk);
                    at.PasswordSlots(830, y - 20, 48, ((Ink)0x27344d).Alpha(0.8f));
                }
            });
            at.Pin(720, 56, 12, 0xd8402f);
        });
        view.Ambient(0x6a6488, vignette: 0.5f);
        view.Light(760, 360, 820, 560, Lamplight, 0.9f);
        view.Light(1360, 600, 400, 400, Lamplight, 0.4f);
    }
}
