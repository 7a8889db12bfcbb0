namespace Coldbloom.Scenes;

/// <summary>The interface's colours: teal for what is live, amber for gold, red for danger.</summary>
public static class Theme
{
    public static readonly Colour Night = Colour.Hex(0x03070a), Glass = Colour.Hex(0x0b1418), Edge = Colour.Hex(0x3d5c66);
    public static readonly Colour Text = Colour.Hex(0xe8f1f2), Muted = Colour.Hex(0x93abb2), Frost = Colour.Hex(0xbfe6f2);
    public static readonly Colour Bloom = Colour.Hex(0x5ff5d0), Gold = Colour.Hex(0xffc978), Danger = Colour.Hex(0xff4a3a);

    /// <summary>For words and icons on a teal face.</summary>
    public static readonly Colour Ink = Colour.Hex(0x04211d);
}
