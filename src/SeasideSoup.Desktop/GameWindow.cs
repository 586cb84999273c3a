using SkiaSharp;

namespace SeasideSoup.Desktop;

/// <summary>The native window, and the OpenGL surface that the engine draws on.</summary>
internal sealed unsafe class GameWindow : IHost, IDisposable
{
    private const int StencilBits = 8, ScratchBytes = 24 << 20;
    private const uint Rgba8 = 0x8058;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private Renderer? renderer;
    private SKSurface? surface;
    private (int Width, int Height) surfaceSize;
    private SDL_Cursor* cursor;
    private Task<SKImage>? icon;

    public GameWindow()
    {
        SDL_SetAppMetadata(Game.Title, Game.Version, "seaside-soup");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Through X11's input extension every press and release of a button came twice, so a click was two clicks: a button
        // that shows one thing in place of another took both back at once. The game needs nothing that only the extension gives.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Trying Wayland where there is none prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("There is no display to open a window on.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var size = Display.DesignSize * Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        window = SDL_CreateWindow(Game.Title, (int)size.X, (int)size.Y, flags);
        context = window is null ? null : SDL_GL_CreateContext(window);
        gpu = (context is null ? null : CreateGpu()) ?? throw new StartupException($"OpenGL is not available. {SDL_GetError()}");

        gpu.SetResourceCacheLimit(ScratchBytes);
        SDL_GL_SetSwapInterval(1);
        SDL_SetWindowMinimumSize(window, 320, 180);
    }

    public string Clipboard => SDL_GetClipboardText() ?? "";

    private Letterbox Letterbox => renderer?.Letterbox ?? default;

    private float PixelDensity => SDL_GetWindowPixelDensity(window);

    public void Attach(Runtime runtime)
    {
        renderer = runtime.Renderer;
        renderer.Gpu = gpu;
        FitRenderer();
        // The icon is drawn once, here; the sprite need not make pixels of its own.
        if (runtime.Assets.Unhurried(() => runtime.Assets.Expect<Sprite>("UI/AppIcon")) is { } picture)
            icon = Task.Run(() => picture.Rasterise(1));
    }

    /// <summary>Tells the renderer the window's present size.</summary>
    public void FitRenderer()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if ((width, height) == surfaceSize || width < 1 || height < 1)
            return;

        surface?.Dispose();
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        surface = SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        surfaceSize = (width, height);
        renderer?.Resize(width, height);
    }

    /// <summary>A point as SDL reports it, on the canvas.</summary>
    public Vector2 ToCanvas(float x, float y) => Letterbox.ToCanvas(new Vector2(x, y) * PixelDensity);

    /// <summary>Draws and shows a new picture, unless nothing has changed or nobody could see it.</summary>
    public bool Present()
    {
        SetIconWhenReady();
        if (renderer is not { IsStale: true } || surface is null
            || (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return false;

        renderer.Draw(surface.Canvas);
        gpu.Flush();
        SDL_GL_SwapWindow(window);
        return true;
    }

    public void StartTextEntry(Rect area)
    {
        var box = Rect.Between(Letterbox.ToWindow(area.Min) / PixelDensity, Letterbox.ToWindow(area.Max) / PixelDensity);
        var rect = new SDL_Rect { x = (int)box.Min.X, y = (int)box.Min.Y, w = (int)box.Width, h = (int)box.Height };
        SDL_SetTextInputArea(window, &rect, 0);
        SDL_StartTextInput(window);
    }

    public void StopTextEntry() => SDL_StopTextInput(window);

    public void SetCursor(Sprite? picture, Vector2 hotspot)
    {
        var old = cursor;
        cursor = null;
        if (picture is not null)
        {
            var pixels = ToSdl(picture.Rasterise(1));
            cursor = SDL_CreateColorCursor(pixels, (int)hotspot.X, (int)hotspot.Y);
            SDL_DestroySurface(pixels);
        }

        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
        SDL_DestroyCursor(old);
    }

    public void Dispose()
    {
        surface?.Dispose();
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // Under X11 the lookup answers every name, also those of EGL, which Skia would then call and crash in.
    private static GRContext? CreateGpu() =>
        GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)) is { } gl
            ? GRContext.CreateGl(gl)
            : null;

    /// <summary>Consumes the image.</summary>
    private static SDL_Surface* ToSdl(SKImage image)
    {
        using (image)
        {
            var pixels = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
            var format = new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            image.ReadPixels(format, pixels->pixels, pixels->pitch);
            return pixels;
        }
    }

    private void SetIconWhenReady()
    {
        if (icon is not { IsCompletedSuccessfully: true })
            return;

        var pixels = ToSdl(icon.Result);
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
        icon = null;
    }
}
