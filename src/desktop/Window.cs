/*
 * Opens an OpenGL window and gives Skia a surface that covers it. The constructor makes the
 * window, its GL context and the Skia context in that order, each needing the one before, and
 * Dispose takes them down in reverse. For each frame a caller reads Surface, draws on it and calls
 * Present. Size is in pixels, while SDL sets window sizes in points, so PixelDensity converts
 * between them.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Coldbloom.Desktop;

/// <summary>A resizable window, drawn on through OpenGL at its true pixel size.</summary>
public sealed unsafe class Window : IDisposable
{
    const int StencilBits = 8, SmallestWidth = 640, SmallestHeight = 360;
    const uint GlRgba8 = 0x8058;

    /// <summary>
    /// What Skia may keep of the textures it makes for itself, such as layers and mipmapped copies. Its own default lets a long
    /// episode hold a quarter of a gigabyte of them; the pictures' textures are counted apart.
    /// </summary>
    const long GpuCacheBytes = 48 << 20;

    readonly SDL_Window* handle;
    readonly SDL_GLContextState* gl;
    readonly GRContext gpu;
    SKSurface? surface;
    (int, int) surfaceSize;

    public Window(Display display)
    {
        // SDL reads these attributes when it creates the window and context, so they must be set
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = display.WindowSize;
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        // From pixels to points: 2880 pixels at a density of 2 ask for 1440 points.
        handle = SDL_CreateWindow(App.ProductName, (int)(width / display.PixelDensity), (int)(height / display.PixelDensity), flags);
        gl = handle is null ? null : SDL_GL_CreateContext(handle);
        // A failure at any step leaves null here, so one exception covers a missing window,
        // context or Skia interface.
        gpu = (gl is null ? null : ConnectSkia())
            ?? throw new NoDisplayException($"{App.ProductName} needs OpenGL, and this display does not offer it. {SDL_GetError()}");
        SDL_SetWindowMinimumSize(handle, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(0);
        gpu.SetResourceCacheLimit(GpuCacheBytes);
    }

    /// <summary>In pixels.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            // At least 1 each way, so that Surface is not asked for an empty render target.
            return (Math.Max(1, width), Math.Max(1, height));
        }
        set
        {
            if (value == Size) return;
            SDL_SetWindowSize(handle, (int)(value.Width / PixelDensity), (int)(value.Height / PixelDensity));
            // SDL may resize asynchronously; this waits until the change is applied or SDL's
            // timeout passes.
            SDL_SyncWindow(handle);
        }
    }

    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>What to draw the next frame on.</summary>
    public SKSurface Surface
    {
        get
        {
            var size = Size;
            if (surface is not null && size == surfaceSize) return surface;
            surface?.Dispose();
            // Framebuffer 0 is the window's own, and OpenGL counts its rows from the bottom, hence
            // the BottomLeft origin below.
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            surfaceSize = size;
            return surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
    }

    public void Present()
    {
        // Skia holds back its drawing commands; they must reach OpenGL before the swap shows the
        // frame.
        gpu.Flush();
        SDL_GL_SwapWindow(handle);
    }

    public void SetVerticalSync(bool on) => SDL_GL_SetSwapInterval(on ? 1 : 0);

    public void SetTextInput(bool active) => _ = active ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);

    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void SetIcon(Sprite icon)
    {
        using var codec = SKCodec.Create(icon.File);
        using var bitmap = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul));
        // This surface borrows the bitmap's pixels without copying them, so it is destroyed before
        // the bitmap is disposed at the end of the method.
        var pixels = SDL_CreateSurfaceFrom(bitmap.Width, bitmap.Height, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(handle, pixels);
        SDL_DestroySurface(pixels);
    }

    public void Dispose()
    {
        surface?.Dispose();
        // Frees Skia's textures while the GL context still exists; after that is destroyed they
        // could not be released.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(handle);
    }

    /// <summary>GLX answers every name, even those of EGL functions that would crash when called.</summary>
    static GRContext? ConnectSkia()
    {
        using var functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }
}
