using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>What graphics draw with: the canvas, the fade and light they inherit, and paints that are used again and again.</summary>
sealed class Drawing(TextureCache textures) : IDisposable
{
    const int MostTints = 512, DotPixels = 64;

    /// <summary>Beyond this many source pixels to a screen pixel, plain filtering starts to sparkle.</summary>
    const float SharpestReduction = 2.4f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);
    static readonly SKImage SoftDot = PaintDot();

    readonly SKPaint fill = new() { IsAntialias = true }, stroke = new() { IsAntialias = true, IsStroke = true }, image = new();
    readonly Dictionary<uint, SKColorFilter> tints = [];
    readonly Backdrop backdrop = new();
    SKCanvas canvas = null!;

    /// <summary>What to draw on. Any picture held for the backdrop is drawn first.</summary>
    public SKCanvas Canvas
    {
        get
        {
            backdrop.Release();
            return canvas;
        }
        set => canvas = value;
    }

    public GRRecordingContext? Gpu { get; set; }
    public float Opacity { get; set; } = 1;
    public float Brightness { get; set; } = 1;

    /// <summary>Screen pixels to a unit of the object being drawn.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    public SKPaint Fill(Colour colour)
    {
        fill.ColorF = Lit(colour).ToSkia(Opacity);
        return fill;
    }

    public SKPaint Stroke(Colour colour, float width)
    {
        (stroke.ColorF, stroke.StrokeWidth) = (Lit(colour).ToSkia(Opacity), width);
        return stroke;
    }

    /// <summary>Draws a sprite so that its area fills the box.</summary>
    public void Sprite(Sprite sprite, SKRect box, Colour tint, bool isLight)
    {
        if (sprite.DrawnBounds is not { } bounds) return;
        var (area, scale) = (sprite.Area, new Vector2(box.Width, box.Height) / sprite.Size);
        var place = SKRect.Create(
            box.Left + (bounds.X - area.X) * scale.X, box.Top + (area.Max.Y - bounds.Max.Y) * scale.Y, bounds.Width * scale.X, bounds.Height * scale.Y);
        if (canvas.QuickReject(place) || textures.Find(sprite, Gpu, mustHave: false) is not { } bands) return;
        var (width, height) = (bands[0].Image.Width, bands[^1].Bottom);
        var isSmall = width > place.Width * PixelsPerUnit * SharpestReduction;
        var (sampling, paint) = (isSmall ? Reduced : Smooth, ImagePaint(tint, isLight));
        if (sprite.Pieces is null && bands.Count == 1)
        {
            var whole = SKRect.Create(bands[0].Image.Width, bands[0].Image.Height);
            if (!backdrop.Hold(canvas, bands[0].Image, whole, place, sampling, paint)) canvas.DrawImage(bands[0].Image, place, sampling, paint);
            return;
        }
        var (across, down) = (place.Width / width, place.Height / height);
        if (sprite.Pieces is not { } pieces)
        {
            DrawPiece(SKRectI.Create(width, height));
            return;
        }
        foreach (var piece in pieces) DrawPiece(piece);

        void DrawPiece(SKRectI piece)
        {
            for (var i = 0; i < bands.Count; i++)
            {
                var band = bands[i];
                var (top, bottom) = (Math.Max(piece.Top, band.Top), Math.Min(piece.Bottom, band.Bottom));
                if (top >= bottom) continue;
                var source = new SKRect(piece.Left, top - band.From, piece.Right, bottom - band.From);
                var target = new SKRect(
                    place.Left + piece.Left * across, place.Top + top * down, place.Left + piece.Right * across, place.Top + bottom * down);
                if (!backdrop.Hold(canvas, band.Image, source, target, sampling, paint)) canvas.DrawImage(band.Image, source, target, sampling, paint);
            }
        }
    }

    public void NineSlice(Sprite sprite, SKRect box, float border, Colour tint)
    {
        if (sprite.DrawnBounds is not { } bounds || textures.FindWhole(sprite, Gpu, mustHave: false) is not { } pixels) return;
        var density = pixels.Width / bounds.Width;
        var (below, above) = (sprite.Area.Min - bounds.Min, bounds.Max - sprite.Area.Max);
        var middle = new SKRect(below.X + border, above.Y + border, bounds.Width - above.X - border, bounds.Height - below.Y - border);
        var place = new SKRect(box.Left - below.X, box.Top - above.Y, box.Right + above.X, box.Bottom + below.Y);
        var toPixels = SKMatrix.CreateScale(density, density);
        Canvas.Save();
        Canvas.Scale(1 / density);
        Canvas.DrawImageNinePatch(pixels, SKRectI.Round(toPixels.MapRect(middle)), toPixels.MapRect(place), SKFilterMode.Linear, ImagePaint(tint, false));
        Canvas.Restore();
    }

    /// <summary>
    /// Holds the pictures drawn from here on, on a canvas of the given size that is cleared to black and clipped to the view, so
    /// that those that stay the same from frame to frame are drawn as one flattened backdrop: see <see cref="Backdrop"/>.
    /// </summary>
    public void HoldBackdrop(SKSizeI size, SKRectI view) => backdrop.Begin(canvas, Gpu, size, view);

    /// <summary>Draws the pictures held for the backdrop, and holds no more.</summary>
    public void DrawBackdrop() => backdrop.Release();

    public void Dot(SKRect box, Colour colour, bool isLight) => Canvas.DrawImage(SoftDot, box, Smooth, ImagePaint(colour, isLight));

    /// <summary>A shader in which the sprite's area spans this size.</summary>
    public SKShader Stretched(Sprite sprite, Vector2 size)
    {
        var pixels = textures.FindWhole(sprite, Gpu, mustHave: true)!;
        var (area, bounds, scale) = (sprite.Area, sprite.DrawnBounds!.Value, size / sprite.Size);
        var stretch = SKMatrix.CreateScaleTranslation(
            bounds.Width * scale.X / pixels.Width, bounds.Height * scale.Y / pixels.Height,
            (bounds.X - area.X) * scale.X, (area.Max.Y - bounds.Max.Y) * scale.Y);
        return pixels.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth, stretch);
    }

    public void Dispose()
    {
        foreach (var paint in (SKPaint[])[fill, stroke, image]) paint.Dispose();
        ForgetTints();
        backdrop.Dispose();
        textures.Dispose();
    }

    Colour Lit(Colour colour) => new(colour.R * Brightness, colour.G * Brightness, colour.B * Brightness, colour.A);

    SKPaint ImagePaint(Colour tint, bool isLight)
    {
        image.ColorF = Colour.White.ToSkia(tint.A * Opacity);
        image.BlendMode = isLight ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        image.ColorFilter = Lit(tint) is { R: 1, G: 1, B: 1 } ? null : Tint(Lit(tint));
        return image;
    }

    /// <summary>
    /// Multiplies a picture's colours. A tint that only darkens is a plain multiply of the premultiplied pixels; one that
    /// brightens, as a hovered control's does, needs a colour matrix, which costs far more to draw without a graphics card.
    /// </summary>
    SKColorFilter Tint(Colour colour)
    {
        var key = (uint)(colour.R * 255) << 20 | (uint)(colour.G * 255) << 10 | (uint)(colour.B * 255);
        if (tints.TryGetValue(key, out var filter)) return filter;
        if (tints.Count >= MostTints)
        {
            // Pictures held for the backdrop may be tinted by the filters about to go.
            backdrop.Release();
            ForgetTints();
        }
        return tints[key] = colour is { R: <= 1, G: <= 1, B: <= 1 }
            ? SKColorFilter.CreateBlendMode((SKColor)new SKColorF(colour.R, colour.G, colour.B), SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix([colour.R, 0, 0, 0, 0, 0, colour.G, 0, 0, 0, 0, 0, colour.B, 0, 0, 0, 0, 0, 1, 0]);
    }

    void ForgetTints()
    {
        foreach (var filter in tints.Values) filter.Dispose();
        tints.Clear();
    }

    static SKImage PaintDot()
    {
        using var surface = SKSurface.Create(new SKImageInfo(DotPixels, DotPixels));
        SKColor[] falloff = [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(40), SKColors.White.WithAlpha(0)];
        using var glow = SKShader.CreateRadialGradient(new(DotPixels / 2, DotPixels / 2), DotPixels / 2, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
