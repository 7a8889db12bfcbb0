using SkiaSharp;

namespace Coldbloom.Platform;

/// <summary>Draws a stage's canvases from the back, the filtered ones through the camera's effects.</summary>
sealed class Renderer(Stage stage) : IDisposable
{
    readonly Drawing drawing = new(stage.Textures);
    readonly List<Material> effects = [];
    readonly HashSet<Type> rehearsed = [];
    SKSurface? offscreen;
    SKImageInfo offscreenInfo;

    /// <summary>The canvas being drawn on: the window's, or the one that the effects filter.</summary>
    SKCanvas target = null!;

    public void Draw(SKSurface surface)
    {
        var (canvas, view) = (surface.Canvas, Screen.View);
        var window = canvas.DeviceClipBounds.Size;
        var pixels = SKRect.Create(
            MathF.Round(view.X), MathF.Round(Screen.Size.Y - view.Max.Y), MathF.Round(view.Width), MathF.Round(view.Height));
        drawing.Gpu = surface.Context;
        Rehearse(canvas, pixels);
        GatherEffects();

        // The effects' pass paints every pixel of the view, so where the view fills the window nothing is left to clear.
        var fillsWindow = pixels.Left <= 0 && pixels.Top <= 0 && pixels.Right >= Screen.Size.X && pixels.Bottom >= Screen.Size.Y;
        if (effects.Count == 0 || !fillsWindow) canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(pixels);
        canvas.Translate(pixels.Left, pixels.Top);
        if (effects.Count == 0) DrawCanvases(canvas, filtered: true, window, SKRectI.Round(pixels));
        else DrawThroughEffects(canvas, new(pixels.Width, pixels.Height));
        DrawCanvases(canvas, filtered: false);
        canvas.Restore();
        stage.Textures.Advance(drawing.Gpu);
    }

    public void Dispose()
    {
        offscreen?.Dispose();
        drawing.Dispose();
    }

    /// <summary>Draws through one effect that asks to be rehearsed, if any has not been; what the frame then draws covers it.</summary>
    void Rehearse(SKCanvas canvas, SKRect pixels)
    {
        var components = Instance.Find<Camera>()?.Object.Components;
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is not ScreenEffect effect || !rehearsed.Add(effect.GetType())) continue;
            if (effect.Rehearsal is not { } material) continue;
            effects.Add(material);
            canvas.Save();
            canvas.Translate(pixels.Left, pixels.Top);
            DrawThroughEffects(canvas, new(pixels.Width, pixels.Height));
            canvas.Restore();
            return;
        }
    }

    /// <summary>The live effects' materials in their order, each folded into the next where that one can take it.</summary>
    void GatherEffects()
    {
        effects.Clear();
        ScreenEffect? last = null;
        var components = Instance.Find<Camera>()?.Object.Components;
        for (var i = 0; i < components?.Count; i++)
        {
            if (components[i] is not ScreenEffect { IsLive: true } effect || effect.Prepare() is not { } material) continue;
            if (last is not null && effect.Absorb(last) is { } both) effects[^1] = both;
            else effects.Add(material);
            last = effect;
        }
    }

    /// <summary>The effects are chained into one shader, so any number of them costs a single pass.</summary>
    void DrawThroughEffects(SKCanvas canvas, Vector2 size)
    {
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (offscreen is null || info != offscreenInfo)
        {
            offscreen?.Dispose();
            (offscreen, offscreenInfo) = (drawing.Gpu is null ? SKSurface.Create(info) : SKSurface.Create(drawing.Gpu, false, info), info);
        }
        offscreen.Canvas.Clear(SKColors.Black);
        DrawCanvases(offscreen.Canvas, filtered: true, new(info.Width, info.Height), SKRectI.Create(info.Width, info.Height));

        using var picture = offscreen.Snapshot();
        List<SKShader> chain = [picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp)];
        foreach (var material in effects) chain.Add(material.Filter(chain[^1], size, drawing));
        using var paint = new SKPaint { Shader = chain[^1], BlendMode = SKBlendMode.Src };
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
        foreach (var shader in chain) shader.Dispose();
    }

    /// <summary>Draws the filtered canvases or the others; the filtered ones, at the back, on a canvas of the size given.</summary>
    void DrawCanvases(SKCanvas canvas, bool filtered, SKSizeI size = default, SKRectI view = default)
    {
        (drawing.Canvas, target) = (canvas, canvas);
        if (filtered) drawing.HoldBackdrop(size, view);
        foreach (var layer in stage.Canvases)
        {
            if (layer.IsFiltered != filtered) continue;
            var parent = layer.Object.Parent;
            canvas.Save();
            canvas.Translate(Screen.View.Width / 2, Screen.View.Height / 2);
            canvas.Scale(Screen.PixelsPerUnit);
            if (parent is not null) Apply(parent.WorldMatrix);
            DrawTree(layer.Object, parent?.Rect ?? Screen.World, new(Screen.PixelsPerUnit, 1));
            canvas.Restore();
        }
        if (filtered) drawing.DrawBackdrop();
    }

    void DrawTree(SceneObject node, Rect parentRect, ControlLook inherited)
    {
        var own = node.Find<Control>()?.Look ?? new(1, 1);
        var alpha = inherited.Alpha * own.Alpha * (node.Find<CanvasGroup>()?.Alpha ?? 1);
        var look = new ControlLook(inherited.Scale * Math.Abs(node.Scale.X), inherited.Brightness * own.Brightness, alpha);
        if (look.Alpha <= 0) return;

        var (canvas, rect) = (target, node.RectIn(parentRect));
        var box = new SKRect(rect.X, -rect.Max.Y, rect.Max.X, -rect.Y);
        canvas.Save();
        Apply(Matrix3x2.CreateScale(own.Scale, rect.Centre) * node.MatrixIn(parentRect));
        if (node.Find<Mask>() is not { } mask || Cut(box, mask.CornerRadius))
        {
            (drawing.PixelsPerUnit, drawing.Brightness, drawing.Opacity) = look;
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { IsLive: true } graphic) graphic.Draw(drawing, box);
            }
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i] is { IsShown: true } child && child.Find<Canvas>() is null) DrawTree(child, rect, look);
            }
        }
        canvas.Restore();
    }

    /// <summary>Clips to a mask and tells whether anything is left to draw in.</summary>
    bool Cut(SKRect box, float cornerRadius)
    {
        if (cornerRadius == 0)
        {
            target.ClipRect(box);
        }
        else
        {
            using var rounded = new SKRoundRect(box, cornerRadius);
            target.ClipRoundRect(rounded, antialias: true);
        }
        return !target.IsClipEmpty;
    }

    /// <summary>Applies a scene transform to the canvas, whose y points down.</summary>
    void Apply(Matrix3x2 m) => target.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
}
