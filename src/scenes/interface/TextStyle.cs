namespace Coldbloom.Scenes;

/// <summary>How a kind of text is set. Vary one with <c>with</c>, or through the members below.</summary>
public sealed record TextStyle(float Size, Font Font, Colour Colour)
{
    /// <summary>No text shrinks below this to fit its box.</summary>
    public const float SmallestSize = 24;

    public static readonly TextStyle Display = new(84, Font.Bold, Theme.Text) { Tracking = 0.06f };
    public static readonly TextStyle Heading = new(44, Font.Bold, Theme.Text) { Tracking = 0.02f };
    public static readonly TextStyle Strong = new(34, Font.Bold, Theme.Text);
    public static readonly TextStyle Body = new(34, Font.Sans, Theme.Text);
    public static readonly TextStyle Note = new(30, Font.Sans, Theme.Muted);
    public static readonly TextStyle Amount = new(36, Font.Bold, Theme.Gold);

    public Vector2 Alignment { get; init; } = Anchor.Centre;
    public float Tracking { get; init; }
    public bool HasShadow { get; init; }

    public TextStyle Left => this with { Alignment = Anchor.Left };
    public TextStyle Right => this with { Alignment = Anchor.Right };
    public TextStyle TopLeft => this with { Alignment = Anchor.TopLeft };

    /// <summary>For text that lies over a picture.</summary>
    public TextStyle Shadowed => this with { HasShadow = true };

    public TextStyle In(Colour colour) => this with { Colour = colour };

    public TextStyle Sized(float size) => this with { Size = size };
}
