/*
 * Builds the gauge and everything that a HealthCtrl drives, and returns that controller so that
 * others can read the gauge. The dial and a column of three warning symbols share one overlay,
 * while the glow at the screen's edges has another with its own drawing order. Symbol and Alerts
 * return their parts hidden or colourless, ready for the controllers to show. Each button is added
 * after the HealthCtrl is made or looks its target up when pressed.
 */
namespace Coldbloom.Scenes;

/// <summary>The exploration-time gauge with its warning symbols, and the glow at the screen's edges that goes with them.</summary>
static class GaugeDial
{
    /// <summary>
    /// FullSeconds is the time a full gauge stands for, 20 minutes; the rest are sizes in layout
    /// units.
    /// </summary>
    const float FullSeconds = 1200, Size = 176, SymbolSize = 88, EdgeDepth = 170;

    const string MaskHereText = "ui_healthMaskHere";

    static readonly Colour Gas = Colour.Hex(0xb4d85a);

    public static HealthCtrl Build(SceneObject root)
    {
        var group = root.Overlay("gauge", PlayOrder.Hud).Hidden();
        var column = group.Child("column").Pin(Anchor.BottomLeft, PlayButtons.ColumnX, 150, 0, 0);
        var dial = column.Illustration("gauge-button", Sprite.Load("ui/gauge/dial")).Place(0, 0, Size, Size);
        dial.TakesTouches = true;
        dial.Object.Icon(Glyph.Heart, 34, Theme.Bloom).At(0, 34);

        // Unlike the other two symbols, this one also hands over its icon and its ring, so all
        // three parts are kept.
        var (mask, maskIcon, maskWarning) = Symbol(column, "gas-warning", Glyph.GasMask, 0);
        var gauge = group.Add(new HealthCtrl
        {
            maxTime = FullSeconds,
            alertScreen = Alerts(root),
            img_gage = dial.Object.Child("fill").Stretch().Add(new Image(Sprite.Load("ui/gauge/fill")) { FillFrom = FillFrom.Clock }),
            tmp_timeCount = dial.Object.Text("percent", TextStyle.Strong.Sized(48)).Place(0, -14, 110, 60),
            particle_click = dial.Object.Sparkles("accepted", Theme.Text, reach: 100),
            particle_charging = dial.Object.Sparkles("charging", Theme.Bloom, reach: 220),
            simbol_mask = mask,
            img_mask_icon = maskIcon,
            img_mask_warning = maskWarning,
            simbol_filter = Symbol(column, "filter-warning", Glyph.Filter, 1).Plate,
            simbol_temper = Symbol(column, "temperature-warning", Glyph.Thermometer, 2).Plate,
        });
        dial.Object.Add(new Button(gauge.Click_Button));

        // The gas symbol is what a player reaches for with the mask in hand, so it tells her where the mask goes.
        mask.Get<Image>().TakesTouches = true;
        // The dialogue controller and the text are looked up at the press, so the gauge can be
        // built before either is ready.
        mask.Add(new Button(() => DialogueNormalCtrl.instance.Show_Dialogue_Normal(JsonData.UIText(MaskHereText))));
        group.Add(new StandsAsideForEndings(group.Add(new CanvasGroup())));
        return gauge;
    }

    static (SceneObject Plate, Image Icon, Image Warning) Symbol(SceneObject column, string name, Glyph glyph, int place)
    {
        // The centres stand at 152, 254 and 356 above the dial's. The dial reaches up 88 and the
        // first symbol down to 108, which leaves 20 between them.
        var plate = column.Plate(name, SymbolSize).At(0, 152 + place * (SymbolSize + 14)).Hidden().Object;
        var ring = plate.Illustration("warning", InterfaceArt.Ring).Tinted(Theme.Danger).Stretch();
        // Only the ring pulses, down to 0.2 and back within each second; the icon stays steady and
        // readable.
        plate.Repeats(new AnimationClip("warn", 1) { Loops = true }.Fade(ring, (0, 1), (0.5f, 0.2f), (1, 1)));
        return (plate, plate.Icon(glyph, 50, Theme.Danger), ring);
    }

    static AlertScreen Alerts(SceneObject root)
    {
        var alerts = root.Overlay("alerts", PlayOrder.Alerts);
        // The gas glow has a fixed colour and is shown or hidden whole. The second set of edges
        // stays in place, clear until AlertScreen colours it.
        var gas = alerts.Child("gas").Stretch().Hidden().Breathes(3, 0.5f);
        Edges(gas, Gas.WithAlpha(0.55f));
        gas.Spores(Gas.WithAlpha(0.7f), 40);
        return alerts.Add(new AlertScreen { obj_maksAlert = gas, img_alert = Edges(alerts, Colour.Clear) });
    }

    /// <summary>Four strips cost less to draw than one picture over the whole screen.</summary>
    static Image[] Edges(SceneObject parent, Colour colour) =>
    [
        Edge(parent, "left", colour, Anchor.BottomLeft, Anchor.TopLeft),
        Edge(parent, "right", colour, Anchor.BottomRight, Anchor.TopRight),
        Edge(parent, "top", colour, Anchor.TopLeft, Anchor.TopRight),
        Edge(parent, "bottom", colour, Anchor.BottomLeft, Anchor.BottomRight),
    ];

    /// <summary>
    /// Stretches a strip from one corner to another, so it follows the screen's size.
    /// </summary>
    static Image Edge(SceneObject parent, string side, Colour colour, Vector2 from, Vector2 to)
    {
        // Gives depth across the edge and zero along it, where the anchors supply the length. For
        // the left edge, to - from is (0, 1), so the size is (170, 0); for the top it is (0, 170).
        var depth = (Vector2.One - (to - from)) * EdgeDepth;
        var strip = parent.Child(side).Pin((from + to) / 2, 0, 0, depth.X, depth.Y);
        (strip.AnchorMin, strip.AnchorMax) = (from, to);
        // The side's name is part of the picture's path, so it must match a file.
        return strip.Add(new Image(Sprite.Load($"ui/gauge/edge-{side}")) { Colour = colour });
    }
}
