#if DEBUG
namespace Coldbloom.Scenes;

/// <summary>The developer's overlay, behind a small switch in the bottom left corner.</summary>
static class DebugOverlay
{
    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("debug", CanvasOrder.Toast);
        var plate = screen.Plate("switch", 48).At(Anchor.BottomLeft, 0, 0);
        plate.TakesTouches = true;
        plate.Object.Icon(Glyph.Settings, 26, Theme.Muted);
        var buttons = screen.Child("buttons").Pin(Anchor.BottomLeft, 60, 8, 0, 64).Hidden();
        var viewer = screen.Window("data", 1400, 980).Hidden();
        var debug = screen.Add(new MyDebug
        {
            toggle_active = plate.Object.Add(new Toggle()),
            obj_buttons = buttons,
            obj_showData = viewer,
            tmp_debug = screen.Text("log", TextStyle.Note.Shadowed with { Alignment = Anchor.BottomLeft }).Stretch(16, 0, 0, 84).Hidden(),
            tmp_data = viewer.Text("text", TextStyle.Note.TopLeft).Stretch(48, 48, 120, 48),
        });
        debug.toggle_active.Changed += debug.ToggleChange;
        viewer.CloseButton(debug.Click_CloseData);

        (string Caption, Action Click)[] tests =
        [
            ("+100 gold", debug.Click_Gold100),
            ("Progress", () => debug.Show_Data(GameJson.Compact(JsonData.instance.dic_episodeSaveData).Replace("},", "},\n"))),
            ("Clear log", debug.Click_ClearDebug),
        ];
        foreach (var (index, (caption, click)) in tests.Index())
        {
            buttons.TextButton(caption, null, click).Pin(Anchor.Left, index * 232, 0, 220, 64).Label.Text = caption;
        }
    }
}
#endif
