/*
 * Encodes a sprite as PNG and decodes it into a bitmap whose memory an SDL surface then borrows.
 */
using SkiaSharp;

namespace Orlimo.Desktop;

/// <summary>A picture as SDL wants it for an icon or a cursor.</summary>
internal sealed unsafe class SpriteSurface : IDisposable
{
    private readonly SKBitmap pixels;

    public SpriteSurface(Sprite picture)
    {
        var (width, height) = ((int)MathF.Ceiling(picture.Size.X), (int)MathF.Ceiling(picture.Size.Y));
        pixels = SKBitmap.Decode(picture.EncodePng(), new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // On a little-endian machine ABGR8888 lies in memory as red, green, blue, alpha, matching
        // the bitmap's Rgba8888.
        Handle = SDL_CreateSurfaceFrom(
            width, height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
    }

    public SDL_Surface* Handle { get; }

    public void Dispose()
    {
        // The surface points into the bitmap's memory, so it goes first.
        SDL_DestroySurface(Handle);
        pixels.Dispose();
    }
}
