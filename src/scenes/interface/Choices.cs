/*
 * Builds value controls as extensions of the object that will hold them. Each method makes a child
 * with a default size, dresses it with graphics and labels, then adds the component that keeps the
 * value and hands it the parts it has to drive. Callers may place the result anew, as the toggle
 * pair does with its tabs. Both kinds of slider get their groove and filling from one helper.
 */
namespace Coldbloom.Scenes;

/// <summary>Controls that hold a value: tabs, switches, sliders and fields.</summary>
public static class Choices
{
    /// <summary>
    /// Serves as both the height of a bar and the corner radius of its panels, so changing it
    /// alters both.
    /// </summary>
    const float TrackHeight = 14;

    extension(SceneObject parent)
    {
        /// <summary>One of a group of pages, lit while it is chosen.</summary>
        public Toggle Tab(string name, Glyph? glyph, string key, ToggleGroup group, bool isOn = false)
        {
            var tab = parent.Framed(name, "tab").Place(0, 0, Buttons.Width, Buttons.Height);
            tab.TakesTouches = true;
            var mark = tab.Object.Framed("chosen", "chosen").Object;
            if (glyph is { } shown)
            {
                tab.Object.Icon(shown, 46).At(Anchor.Left, 24, 0);
                // The glow hangs under the mark, not the tab, so it shows only while the mark
                // does.
                mark.Glow(Theme.Bloom.WithAlpha(0.3f), 110).At(Anchor.Left, -8, 0);
            }
            var style = TextStyle.Strong.Sized(32);
            // With an icon the caption is left-aligned and starts at 90, clear of the 46 wide icon
            // set 24 in from the edge.
            tab.Object.LocalText(key, glyph is null ? style : style.Left).Stretch(glyph is null ? 16 : 90, 6, 16, 6);
            return tab.Object.Add(new Toggle(isOn, group) { Mark = mark, HoveredLook = new(1, 1.3f), PressedLook = new(0.98f, 0.85f) });
        }

        /// <summary>Two toggles that share their parent's rectangle, of which exactly one is on.</summary>
        public (Toggle First, Toggle Second) TogglePair(string firstKey, string secondKey)
        {
            // The parent needs its final size before this call, as the width is worked out once: a
            // parent 480 wide gives two tabs of 234 with a gap of 12.
            var (group, width) = (new ToggleGroup(), parent.Size.X / 2 - 6);
            return (parent.Tab("on", null, firstKey, group, isOn: true).Pin(Anchor.Left, 0, 0, width, parent.Size.Y),
                parent.Tab("off", null, secondKey, group).Pin(Anchor.Right, 0, 0, width, parent.Size.Y));
        }

        /// <summary>A slider with a handle. Its rectangle is its touch area; the track runs along the middle.</summary>
        public Slider SliderBar(string name)
        {
            var slider = parent.Child(name).Place(0, 0, 480, 72);
            slider.Add(new TouchArea { TouchMargin = new(28, 0) });
            // The zero width counts from the anchors set next, at the slider's left and right, so
            // the track keeps the slider's full width if that is resized.
            var track = slider.Child("track").Place(0, 0, 0, TrackHeight);
            (track.AnchorMin, track.AnchorMax) = (Anchor.Left, Anchor.Right);
            var fill = Track(track, Theme.Bloom);
            return slider.Add(new Slider { Fill = fill, Handle = slider.Illustration("handle", InterfaceArt.Ornament("handle")).Object });
        }

        /// <summary>A bar that only the game moves.</summary>
        public Slider ProgressBar(string name, Colour? colour = null)
        {
            // The bar is its own groove, with no handle or touch area.
            var bar = parent.Child(name).Place(0, 0, 480, TrackHeight);
            return bar.Add(new Slider { Fill = Track(bar, colour ?? Theme.Bloom), Interactable = false });
        }

        // Text stays on one line and the mask cuts off what outruns the field. Rich text is off so
        // that typed markup appears as plain characters. The placeholder has the label's insets of
        // 28, so the hint stands where typing begins.
        public TextField TextInput(string name, string placeholderKey)
        {
            var field = parent.Well(name).Place(0, 0, 480, Buttons.Height);
            field.Add(new TouchArea());
            field.Add(new Mask());
            var label = field.Child("text").Stretch(left: 28, right: 28).Add(new Label
            {
                Size = TextStyle.Body.Size,
                MinSize = TextStyle.SmallestSize,
                Colour = Theme.Text,
                Alignment = Anchor.Left,
                IsRich = false,
                Wraps = false,
            });
            var caret = label.Object.Child("caret").Add(new Image { Colour = Theme.Bloom }).Place(0, 0, 3, 42).Hidden();
            var placeholder = field.LocalText(placeholderKey, TextStyle.Note.Left).Stretch(left: 28, right: 28);
            return field.Add(new TextField { Label = label, Caret = caret.Object, Placeholder = placeholder.Object });
        }
    }

    /// <summary>Makes an object a groove, and returns its filling.</summary>
    static SceneObject Track(SceneObject track, Colour colour)
    {
        track.Add(new Panel { Colour = Theme.Night, EdgeColour = Theme.Edge, EdgeWidth = 1.5f, CornerRadius = TrackHeight });
        return track.Child("fill").Stretch().Add(new Panel { Colour = colour, CornerRadius = TrackHeight }).Object;
    }
}
