using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Orlimo.Engine;

/// <summary>A picture: vector art that is rasterised on demand, or ready pixels.</summary>
public sealed partial class Sprite : Asset
{
    private const int MaxRasterSide = 2048, RastersPerOctave = 2;
    private readonly Func<string>? readSvg;
    private readonly Dictionary<int, SKImage> rasters = [];
    private readonly SKImage? pixels;
    private Vector2? size;
    private SKSvg? svg;

    private Sprite(string name, Func<string>? readSvg, SKImage? pixels) =>
        (Name, this.readSvg, this.pixels) = (name, readSvg, pixels);

    public string Name { get; }

    /// <summary>In logical units: the SVG's view box, or the count of pixels.</summary>
    public Vector2 Size => size ??= pixels is null ? ReadViewBox() : new(pixels.Width, pixels.Height);

    /// <summary>The text is not read until the picture is needed.</summary>
    public static Sprite FromSvg(string name, Func<string> readSvg) => new(name, readSvg, null);

    /// <summary>Decodes a PNG or JPEG; none if the bytes are not a picture.</summary>
    public static Sprite? Decode(ReadOnlySpan<byte> encoded) =>
        !encoded.IsEmpty && SKImage.FromEncodedData(encoded) is { } image ? FromPixels(image) : null;

    /// <summary>The same vector art with each of its #RRGGBB colours exchanged.</summary>
    public Sprite Recolored(Func<Color, Color> exchange) => FromSvg($"{Name} recoloured", () => HexColor().Replace(readSvg!(),
        match => "#" + exchange(Color.Hex(Convert.ToUInt32(match.Groups[1].Value, 16))).ToHex()[..6]));

    /// <param name="scale">Pixels to a logical unit, for vector art.</param>
    public byte[] EncodePng(float scale = 1)
    {
        using var data = RasterFor(scale).Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The colour at a point measured from the top left.</summary>
    public Color PixelAt(int x, int y)
    {
        using var bitmap = SKBitmap.FromImage(RasterFor(1));
        var color = bitmap.GetPixel(x, y);
        return new(color.Red / 255f, color.Green / 255f, color.Blue / 255f, color.Alpha / 255f);
    }

    public override string ToString() => Name;

    internal static Sprite FromPixels(SKImage image) => new("pixels", null, image);

    /// <summary>Pixels at least as fine as asked. Scales are rounded up to a few steps, so an animation reuses them.</summary>
    internal SKImage RasterFor(float scale)
    {
        if (pixels is not null && scale > 0.5f)
            return pixels;
        scale = MathF.Min(MathF.Max(scale, 1 / 16f), MaxRasterSide / MathF.Max(Size.X, Size.Y));
        var step = (int)MathF.Ceiling(MathF.Log2(scale) * RastersPerOctave - 0.01f);
        return rasters.TryGetValue(step, out var raster)
            ? raster
            : rasters[step] = Rasterise(MathF.Pow(2, (float)step / RastersPerOctave));
    }

    [GeneratedRegex("""viewBox="[-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex(@"#([0-9a-fA-F]{6})\b")]
    private static partial Regex HexColor();

    private Vector2 ReadViewBox() => ViewBox().Match(readSvg!()) is { Success: true } box
        ? new(float.Parse(box.Groups[1].Value, CultureInfo.InvariantCulture),
            float.Parse(box.Groups[2].Value, CultureInfo.InvariantCulture))
        : throw new InvalidDataException($"The picture {Name} has no view box.");

    private SKImage Rasterise(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Ceiling(Size.X * scale)), Math.Max(1, (int)MathF.Ceiling(Size.Y * scale)));
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        if (pixels is not null)
        {
            // Shrunk far in one step, a photograph would lose its thin lines.
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            surface.Canvas.DrawImage(pixels, SKRect.Create(width, height), smooth);
            return surface.Snapshot();
        }
        svg ??= SKSvg.CreateFromSvg(readSvg!());
        var picture = svg.Picture ?? throw new InvalidDataException($"The picture {Name} cannot be drawn.");
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }
}
