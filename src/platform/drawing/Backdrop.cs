using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>
/// The pictures at the back of a view that have stayed the same over the last frames, flattened into one texture that is
/// drawn opaque. Most of a room is its backdrop and full-size layers over it, such as a darkness that covers it whole, which
/// without a graphics card cost a full window of filtered sampling and blending each; the flattened copy costs one window of
/// plain copying, however many layers it holds. The pictures' draws from the back are held until something other than a
/// picture is to be drawn, or one is to be drawn through a clip other than the view's; then the run of them that matches the
/// flattened copy is drawn from it and the rest as they are. A run that has been the same for a few frames, and covers most
/// of the view, is flattened anew whenever it is longer than the copy, or the copy no longer matches.
/// </summary>
sealed class Backdrop : IDisposable
{
    /// <summary>Frames that a run must have been drawn the same, this one included, before it is flattened.</summary>
    const int SteadyFrames = 3;

    /// <summary>
    /// A run that fills less than this share of the view is cheaper to draw as it is than to copy whole. A backdrop alone is worth
    /// it: a copy of pixels one to one costs much less than sampling a larger picture scaled down with filtering.
    /// </summary>
    const float LeastCover = 0.9f;

    readonly record struct Draw(
        SKImage Image, SKRect Source, SKRect Target, SKMatrix Matrix, SKRectI Clip, SKSamplingOptions Sampling, SKColorF Colour,
        SKBlendMode Blend, SKColorFilter? Filter)
    {
        public bool Matches(in Draw other) => ReferenceEquals(Image, other.Image) && ReferenceEquals(Filter, other.Filter) &&
            Source == other.Source && Target == other.Target && Matrix == other.Matrix && Clip == other.Clip &&
            Sampling == other.Sampling && Colour == other.Colour && Blend == other.Blend;

        public void On(SKCanvas canvas, SKPaint paint)
        {
            (paint.ColorF, paint.BlendMode, paint.ColorFilter) = (Colour, Blend, Filter);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(Clip);
            canvas.SetMatrix(Matrix);
            canvas.DrawImage(Image, Source, Target, Sampling, paint);
            canvas.Restore();
        }
    }

    readonly SKPaint paint = new(), copy = new() { BlendMode = SKBlendMode.Src };
    List<Draw> held = [], previous = [];
    readonly List<Draw> flattened = [];

    /// <summary>
    /// For each frame before this one, back to the first of the steady ones, how many of its draws began as the frame before
    /// its did.
    /// </summary>
    readonly int[] sameFor = new int[SteadyFrames - 2];

    SKSurface? surface;
    SKImage? image;
    SKSizeI surfaceSize;

    /// <summary>Whether it flattens on a canvas with no GPU too, which the game's own drawing never needs.</summary>
    internal bool OnRaster { get; init; }

    /// <summary>How many draws the flattened copy holds.</summary>
    internal int Flattened => flattened.Count;
    SKCanvas? canvas;
    SKRectI view;
    bool isHolding;

    /// <summary>
    /// Starts holding the draws of pictures on a canvas of a GPU, of the given size in pixels, that has been cleared to black
    /// within the view and is clipped to it.
    /// </summary>
    public void Begin(SKCanvas target, GRRecordingContext? gpu, SKSizeI size, SKRectI pixels)
    {
        if (gpu is null && !OnRaster) return;
        (canvas, view, isHolding) = (target, pixels, true);
        held.Clear();
        if (surface is not null && surfaceSize != size) Forget();
        if (surface is null)
        {
            var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, false, info);
            surfaceSize = size;
        }
    }

    /// <summary>Takes a draw to hold, or tells that it is to be drawn at once, after what was held.</summary>
    public bool Hold(SKCanvas target, SKImage image, SKRect source, SKRect place, SKSamplingOptions sampling, SKPaint look)
    {
        if (!isHolding || !ReferenceEquals(target, canvas)) return false;
        if (!target.IsClipRect || target.DeviceClipBounds != view)
        {
            Release();
            return false;
        }
        held.Add(new(image, source, place, target.TotalMatrix, target.DeviceClipBounds, sampling, look.ColorF, look.BlendMode, look.ColorFilter));
        return true;
    }

    /// <summary>Draws what is held, from the flattened copy where it matches, and holds no more this frame.</summary>
    public void Release()
    {
        if (!isHolding) return;
        isHolding = false;
        var same = Same(held, previous);
        var steady = same;
        for (var i = 0; i < sameFor.Length; i++) steady = Math.Min(steady, sameFor[i]);
        var matches = flattened.Count > 0 && Same(held, flattened) == flattened.Count;
        if (!matches || steady > flattened.Count) Flatten(steady);

        var target = canvas!;
        if (flattened.Count > 0)
        {
            target.Save();
            target.ResetMatrix();
            target.ClipRect(view);
            target.DrawImage(image!, 0, 0, SKSamplingOptions.Default, copy);
            target.Restore();
        }
        for (var i = flattened.Count; i < held.Count; i++) held[i].On(target, paint);

        Array.Copy(sameFor, 0, sameFor, 1, sameFor.Length - 1);
        if (sameFor.Length > 0) sameFor[0] = same;
        (previous, held) = (held, previous);
        held.Clear();
    }

    public void Dispose()
    {
        Forget();
        paint.Dispose();
        copy.Dispose();
    }

    /// <summary>Flattens the first draws held, if they cover enough to be worth it; otherwise keeps nothing flattened.</summary>
    void Flatten(int count)
    {
        flattened.Clear();
        // Let go first, so that drawing on the surface does not copy the pixels that the old image shares with it.
        image?.Dispose();
        image = null;
        var cover = 0f;
        for (var i = 0; i < count; i++) cover += Cover(held[i]);
        if (cover < LeastCover * view.Width * view.Height) return;
        var target = surface!.Canvas;
        target.Clear(SKColors.Black);
        for (var i = 0; i < count; i++)
        {
            held[i].On(target, paint);
            flattened.Add(held[i]);
        }
        image = surface.Snapshot();
    }

    static float Cover(in Draw draw)
    {
        var shown = SKRect.Intersect(draw.Matrix.MapRect(draw.Target), draw.Clip);
        return shown.IsEmpty ? 0 : shown.Width * shown.Height;
    }

    static int Same(List<Draw> one, List<Draw> other)
    {
        var count = Math.Min(one.Count, other.Count);
        for (var i = 0; i < count; i++)
        {
            if (!one[i].Matches(other[i])) return i;
        }
        return count;
    }

    void Forget()
    {
        image?.Dispose();
        surface?.Dispose();
        (image, surface) = (null, null);
        flattened.Clear();
    }
}
