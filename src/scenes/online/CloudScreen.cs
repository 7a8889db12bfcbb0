/*
 * Builds the hidden cloud window under the given root and wires it to a UI_SaveDataCloud
 * component. Two cards lie side by side, and Marks fills both with the same thirteen numbered
 * sprites, so equal indexes in ep_my and ep_cloud mean the same episode. The component sits on the
 * root, outside the screen that starts hidden.
 */
namespace Coldbloom.Scenes;

/// <summary>The cloud screen: the cleared episodes of this device beside those of the cloud copy.</summary>
static class CloudScreen
{
    const float CardWidth = 620, MarkSize = 104, MarkPitch = 112;

    /// <summary>The thirteen marks lie in a honeycomb.</summary>
    static readonly int[] MarksInRow = [4, 5, 4];

    static Sprite Open => Sprite.Load("ui/marks/open");

    public static void Build(SceneObject root)
    {
        var screen = root.Overlay("cloud", CanvasOrder.OverMenu).Hidden();
        screen.Backdrop();
        var window = screen.Window("window", 1440, 900);
        window.Heading(Glyph.Cloud, "ui_cloud_title");
        // Pin comes before AsCard, which reads the card's width to size its title.
        var mine = window.Child("device").Pin(Anchor.TopLeft, 48, -140, CardWidth, 490).AsCard(Glyph.Home, "ui_cloud_device");
        var theirs = window.Child("copy").Pin(Anchor.TopRight, -48, -140, CardWidth, 490).AsCard(Glyph.Cloud, "ui_cloud_copy");
        window.Icon(Glyph.Right, 52, Theme.Muted).At(0, 72);
        window.Icon(Glyph.Left, 52, Theme.Muted).At(0, 4);
        window.LocalText("ui_cloud_note", TextStyle.Note).Pin(Anchor.Bottom, 0, 36, 1240, 90);

        // The marks and the empty notice are separate groups inside the card, so either can be
        // hidden while the card's title stays.
        var data = theirs.Child("marks").Stretch();
        var none = theirs.Child("none").Stretch();
        none.Icon(Glyph.Cloud, 150, Theme.Edge).At(0, 30);
        none.LocalText("ui_cloud_none", TextStyle.Note).Place(0, -110, CardWidth - 80, 110);

        var cloud = root.Add(new UI_SaveDataCloud
        {
            obj_root = screen,
            obj_data = data,
            obj_null = none,
            ep_my = [.. Marks(mine)],
            ep_cloud = [.. Marks(data)],
            mark_normal = Open,
            mark_clear = Sprite.Load("ui/marks/cleared"),
            button_load = window.TextButton("load", "ui_cloud_load", glyph: Glyph.Download).Pin(Anchor.TopRight, -48, -654, CardWidth, 96),
        });
        window.PrimaryButton("save", "ui_cloud_save", cloud.Click_Save, Glyph.Upload).Pin(Anchor.TopLeft, 48, -654, CardWidth, 96);
        // The load button is made inside the component's initialiser, before the variable cloud is
        // assigned, so its handler is attached here.
        cloud.button_load.Clicked += cloud.Click_Load;
        window.CloseButton(cloud.Close);
    }

    /// <summary>
    /// Runs lazily and creates objects as it goes: enumerating one result twice would make a second
    /// set of marks.
    /// </summary>
    static IEnumerable<Image> Marks(SceneObject card)
    {
        var episode = 0;
        foreach (var (row, count) in MarksInRow.Index())
        {
            for (var column = 0; column < count; column++, episode++)
            {
                // Dividing by 2f keeps the half step: four marks start at x = -168 and five at
                // -224, so neighbouring rows interlock by half a pitch.
                var (x, y) = ((column - (count - 1) / 2f) * MarkPitch, 74 - row * MarkPitch * 0.95f);
                var mark = card.Illustration($"mark {episode}", Open).Place(x, y, MarkSize, MarkSize);
                mark.Object.Text("number", TextStyle.Strong.Shadowed, $"{episode}");
                yield return mark;
            }
        }
    }
}
