/*
 * Checks that a film effect which absorbs the colour fringe draws nearly the same picture as the
 * two effects in separate passes. Drawn renders a small test picture through a chain of materials
 * off screen and returns its pixels. The test compares the results pixel by pixel, then makes sure
 * that the fringe is visible at all and that another effect is not absorbed.
 */
using SkiaSharp;

namespace Coldbloom.Tests;

public sealed class ScreenEffectTests : PlatformTest
{
    /// <summary>
    /// Stripes start at 45 at the latest, so a colour value of x * 5 reaches 225 and fits a byte.
    /// </summary>
    const int Side = 48;

    /// <summary>Draws a picture of coloured stripes and rings through the materials, chained in their order.</summary>
    static SKColor[] Drawn(params Material[] materials)
    {
        using var source = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var stripes = new SKPaint())
        {
            for (var x = 0; x < Side; x += 3)
            {
                // Stripe starts alternate between even and odd, so blue jumps between 0 and 200
                // from one stripe to the next.
                stripes.Color = new SKColor((byte)(x * 5), (byte)(255 - x * 5), (byte)(x % 2 * 200));
                source.Canvas.DrawRect(x, 0, 3, Side, stripes);
            }
        }
        using var picture = source.Snapshot();
        using var drawing = new Drawing(new TextureCache(decodesInBackground: false));
        List<SKShader> chain = [picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp)];
        // Each filter reads the shader before it, so the order of the materials is the order of
        // the passes. With no material the plain picture is drawn.
        foreach (var material in materials) chain.Add(material.Filter(chain[^1], new(Side, Side), drawing));
        using var target = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(target))
        using (var paint = new SKPaint { Shader = chain[^1], BlendMode = SKBlendMode.Src })
        {
            canvas.DrawRect(0, 0, Side, Side, paint);
        }
        // Drawing the last shader draws through the whole chain, so the shaders are released after
        // the canvas is done.
        foreach (var shader in chain) shader.Dispose();
        return target.Pixels;
    }

    [Fact]
    public void The_film_that_takes_the_fringe_into_its_own_pass_draws_what_the_two_passes_did()
    {
        Start();
        var fringe = Scene.Roots[0].Add(new ChromaticAberration { Offset = 0.04f });
        var film = Scene.Roots[0].Add(new OldMovie { Strength = 0.5f });

        // The fringe goes first, since the film has to work on the fringed picture in both
        // versions.
        var apart = Drawn(fringe.Prepare(), film.Prepare());
        var together = Drawn(film.Absorb(fringe)!);

        Assert.All(apart.Zip(together), pair =>
        {
            var (one, other) = pair;
            // Takes the channel that differs furthest and allows 2 levels of 255.
            Assert.InRange(Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue))), 0, 2);
        });
        // The fringe shows at all: the stripes' red and green part at the edges.
        Assert.NotEqual(Drawn(film.Prepare()), together);
        // Only the fringe is taken in; a colour look in between keeps its own pass.
        Assert.Null(film.Absorb(Scene.Roots[0].Add(new ColourGrading())));
    }
}
