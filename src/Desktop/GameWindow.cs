/*
 * Opens the game's window and puts each frame on it, through a GlSurface where one can be created
 * and otherwise by letting Skia write into the window's own SDL surface. The constructor settles
 * that choice once, and Draw follows it by testing whether gl is null. Size, refresh rate, icon
 * and input all work on the one Handle that the constructor leaves behind.
 */
using SkiaSharp;

namespace Orlimo.Desktop;

/// <summary>The window, drawn on with GL where there is any and with the processor where there is not.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.92f;
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private readonly GlSurface? gl;

    public GameWindow()
    {
        var size = OpeningSize();
        // SDL reads these attributes when it creates a GL window, so they are set first. The
        // stencil size is the one that GlSurface reports to Skia.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Handle = SDL_CreateWindow("Orlimo", (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (Handle is null || (gl = GlSurface.TryCreate(Handle)) is null)
        {
            // Logged before further SDL calls can replace the error text.
            Log.Info($"Drawing without GL: {SDL_GetError()}");
            SDL_DestroyWindow(Handle);
            // Has to be set before the first SDL_GetWindowSurface, which is where SDL decides how
            // to back the window's surface.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            Handle = SDL_CreateWindow("Orlimo", (int)size.X, (int)size.Y, Flags);
        }
        if (Handle is null)
            throw new StartupException($"Orlimo could not open its window: {SDL_GetError()}",
                "Check that the display's graphics drivers are installed, then start Orlimo again.");
        SDL_SetWindowMinimumSize(Handle, Screen.Width / 3, Screen.Height / 3);
        Input = new(this);
    }

    public SDL_Window* Handle { get; }
    public WindowInput Input { get; }

    /// <summary>
    /// The cast drops the fraction, so 59.94 gives 59. A missing mode or a rate below 1, which SDL
    /// uses for unknown, gives 60, so callers can divide by it.
    /// </summary>
    public int RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null && mode->refresh_rate >= 1
            ? (int)mode->refresh_rate
            : 60;

    /// <summary>In the units of pointer events, which on a dense display are not pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    public void SetIcon(Sprite icon)
    {
        using var surface = new SpriteSurface(icon);
        SDL_SetWindowIcon(Handle, surface.Handle);
    }

    public void Draw()
    {
        if (gl is null)
            DrawOnProcessor();
        else
            gl.Draw();
    }

    public void Dispose()
    {
        // The GL context was made for this window, so it goes before the window does.
        gl?.Dispose();
        SDL_DestroyWindow(Handle);
    }

    private static Vector2 OpeningSize()
    {
        SDL_Rect usable;
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        // Shrinks the window to fit but never enlarges it past the content scale. Where the usable
        // area is exactly the picture's size, the scale becomes 0.92 even if the display asks for
        // 1.
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = MathF.Min(scale, ShareOfDisplay * MathF.Min((float)usable.w / Screen.Width, (float)usable.h / Screen.Height));
        return Vector2.Round(Screen.Size * scale);
    }

    private void DrawOnProcessor()
    {
        var target = SDL_GetWindowSurface(Handle);
        if (target is null)
            return;
        // SDL names these formats by the packed 32-bit value, so on a little-endian machine
        // XRGB8888 lies in memory as blue, green, red, which is Skia's Bgra8888.
        var isBlueFirst = target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;
        var colorType = target->format == SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 ? SKColorType.Rgb565
            : isBlueFirst ? SKColorType.Bgra8888 : SKColorType.Rgba8888;
        // Skia draws straight into SDL's memory, row by row at SDL's pitch, and its surface is
        // disposed before the window is updated.
        using (var surface = SKSurface.Create(new SKImageInfo(target->w, target->h, colorType), target->pixels, target->pitch))
            FrameRenderer.Draw(surface.Canvas, new(target->w, target->h));
        SDL_UpdateWindowSurface(Handle);
    }
}
