using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Orlimo.Engine;

public enum FontWeight { Heavy, Regular }

/// <summary>A typeface with its measurements, in ems.</summary>
internal sealed class Face
{
    private const float MeasuringSize = 128;
    private static readonly Face?[] BuiltIn = new Face?[2];
    private static readonly Dictionary<string, Face> SystemFaces = [];
    private static readonly Dictionary<int, Face?> FallbackByCharacter = [];

    private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];
    private readonly SKFont font;
    private SKShaper? shaper;

    private Face(SKTypeface typeface) =>
        font = new(typeface) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    public static Face Of(FontWeight weight) =>
        BuiltIn[(int)weight] ??= new(SKTypeface.FromStream(typeof(Face).Assembly.GetManifestResourceStream($"{weight}.ttf")));

    /// <summary>A face of this computer that has the character, if any has.</summary>
    public static Face? FallbackFor(int character)
    {
        if (FallbackByCharacter.TryGetValue(character, out var face))
            return face;
        var typeface = SKFontManager.Default.MatchCharacter(character);
        if (typeface is not null && !SystemFaces.TryGetValue(typeface.FamilyName, out face))
            SystemFaces[typeface.FamilyName] = face = new(typeface);
        return FallbackByCharacter[character] = face;
    }

    /// <summary>The shared font, set to a size.</summary>
    public SKFont AtSize(float size)
    {
        font.Size = size;
        return font;
    }

    /// <summary>The id is 0 for a character that the face lacks.</summary>
    public (ushort Id, float Advance) GlyphFor(int character)
    {
        if (glyphs.TryGetValue(character, out var glyph))
            return glyph;
        var id = font.GetGlyph(character);
        return glyphs[character] = (id, AtSize(MeasuringSize).MeasureText([id]) / MeasuringSize);
    }

    /// <summary>
    /// Shapes a word whose letters may join or reorder. The last glyph carries the whole advance, so the word stays in one
    /// piece.
    /// </summary>
    public void Shape(string word, Color? color, List<Glyph> into)
    {
        var shaped = (shaper ??= new(font.Typeface)).Shape(word, AtSize(MeasuringSize));
        for (var i = 0; i < shaped.Codepoints.Length; i++)
        {
            var advance = i == shaped.Codepoints.Length - 1 ? shaped.Width / MeasuringSize : 0;
            var offset = new Vector2(shaped.Points[i].X, shaped.Points[i].Y) / MeasuringSize;
            into.Add(new(this, (ushort)shaped.Codepoints[i], advance, color, Offset: offset));
        }
    }
}

internal enum GlyphKind { Letter, Space, LineBreak }

internal readonly record struct Glyph(
    Face Face, ushort Id, float Advance, Color? Color, GlyphKind Kind = GlyphKind.Letter, Vector2 Offset = default);
