/*
 * Saves captioned screenshots as PNG files and gathers them into grids. Both public Add methods
 * end in the private one, which writes the picture to the series' own subfolder at once and then
 * holds it in memory until a grid is full. WriteSheet draws the held pictures, disposes them and
 * starts over. A part-filled grid is written only by Dispose, so the album must be disposed after
 * the last picture.
 */
using SkiaSharp;

namespace Coldbloom.Workbench;

/// <summary>A series of captioned pictures in a folder: each as a file of its own, and all on numbered contact sheets.</summary>
public sealed class Album(string folder, string series, int columns = 2, int rows = 3) : IDisposable
{
    const int SheetWidth = 2000, Gap = 8, CaptionHeight = 34, CaptionSize = 22;

    static readonly SKTypeface CaptionFace = SKTypeface.FromFile(Path.Combine(Resources.Folder, "fonts", "NotoSans-Regular.ttf"));

    readonly List<(string Caption, SKImage Picture)> unsheeted = [];
    int sheets;

    public int Count { get; private set; }

    /// <summary>Adds what the window shows.</summary>
    public void Add(string caption, HeadlessGame game) => Add(caption, game.Photograph());

    /// <summary>Adds a part of the world, such as the frame of a close-up.</summary>
    public void Add(string caption, HeadlessGame game, Rect world)
    {
        using var whole = game.Photograph();
        var (min, max) = (Screen.FromWorld(world.Min), Screen.FromWorld(world.Max));
        // Screen y grows upwards and picture y downwards, so top and bottom swap: in a picture
        // 1080 high, screen y 700 to 900 becomes rows 180 to 380.
        var part = SKRectI.Round(new(min.X, whole.Height - max.Y, max.X, whole.Height - min.Y));
        Add(caption, whole.Subset(SKRectI.Intersect(part, whole.Info.Rect))!);
    }

    /// <summary>Writes the last sheet.</summary>
    public void Dispose()
    {
        if (unsheeted.Count > 0) WriteSheet();
    }

    void Add(string caption, SKImage picture)
    {
        // Other characters only part the words: "Room 3: door" is saved as "Room-3-door.png".
        var words = string.Concat(caption.Select(character => char.IsAsciiLetterOrDigit(character) ? character : ' '));
        var name = string.Join('-', words.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Png.Save(picture, Path.Combine(folder, series, name + ".png"));
        Count++;
        unsheeted.Add((caption, picture));
        if (unsheeted.Count == columns * rows) WriteSheet();
    }

    void WriteSheet()
    {
        var width = (SheetWidth - Gap) / columns - Gap;
        // With two columns a picture is 988 wide, so 1920 by 1080 scales to a height of 555 in
        // whole numbers. The tallest picture sets the pitch of all rows.
        var height = unsheeted.Max(entry => entry.Picture.Height * width / entry.Picture.Width);
        var pitch = CaptionHeight + height + Gap;
        // The row count is rounded up: five pictures in two columns take three rows.
        using var sheet = SKSurface.Create(new SKImageInfo(SheetWidth, (unsheeted.Count + columns - 1) / columns * pitch));
        using var font = new SKFont(CaptionFace, CaptionSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        sheet.Canvas.Clear(new SKColor(0x30, 0x30, 0x34));
        foreach (var (index, (caption, picture)) in unsheeted.Index())
        {
            var (x, y) = (Gap + index % columns * (width + Gap), index / columns * pitch + CaptionHeight);
            sheet.Canvas.DrawText(caption, x, y - Gap, SKTextAlign.Left, font, ink);
            var place = SKRect.Create(x, y, width, picture.Height * width / picture.Width);
            sheet.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            picture.Dispose();
        }
        unsheeted.Clear();
        using var image = sheet.Snapshot();
        Png.Save(image, Path.Combine(folder, $"{series}-{++sheets}.png"));
    }
}
