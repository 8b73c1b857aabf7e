using SkiaSharp;

namespace Orlimo.Desktop;

/// <summary>A Skia surface over a window's GL back buffer, made anew when the window's size changes.</summary>
internal sealed unsafe class GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext skia) : IDisposable
{
    public const int StencilBits = 8;
    private SKSurface? surface;
    private (int Width, int Height) size;

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        // Under X11 the loader invents an address for any name, and Skia would then call into an EGL that is not there.
        var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(1);
            return new(window, context, skia);
        }
        SDL_GL_DestroyContext(context);
        return null;
    }

    public void Draw()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (surface is null || size != (width, height))
        {
            size = (width, height);
            surface?.Dispose();
            var backBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, backBuffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        if (surface is null)
            return;
        FrameRenderer.Draw(surface.Canvas, new(width, height));
        skia.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }
}
