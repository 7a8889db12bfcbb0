namespace Coldbloom.Scenes;

/// <summary>The sprites that the widgets are made of.</summary>
public static class InterfaceArt
{
    /// <summary>The gold coin, in its own colours.</summary>
    public static Sprite Coin => Ornament("coin");

    /// <summary>A white hexagonal outline, for markers and selections.</summary>
    public static Sprite Ring => Ornament("ring");

    /// <summary>A white four-pointed glint.</summary>
    public static Sprite Spark => Ornament("spark");

    /// <summary>A white wheel of soft rays, for behind a prize.</summary>
    public static Sprite Rays => Ornament("rays");

    /// <summary>A dark band that fades out at both ends, for behind text that lies over a picture.</summary>
    public static Sprite Band => Ornament("band");

    /// <summary>A dark band that is solid nearly to its ends, for behind a line that must read over whatever the room puts under it.</summary>
    public static Sprite Strip => Ornament("strip");

    extension(Glyph glyph)
    {
        public Sprite Sprite => Sprite.Load($"ui/icons/{glyph.ToString().ToLowerInvariant()}");
    }

    internal static Sprite Frame(string name) => Sprite.Load($"ui/frames/{name}");

    internal static Sprite Ornament(string name) => Sprite.Load($"ui/ornaments/{name}");
}
