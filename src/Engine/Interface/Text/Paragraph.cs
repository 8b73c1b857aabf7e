using System.Globalization;
using System.Text;

namespace Orlimo.Engine;

/// <summary>A text turned into glyphs and broken into lines. All lengths are in ems.</summary>
internal sealed class Paragraph
{
    private const string OpenTag = "<color=#", CloseTag = "</color>";
    private const int MaxShapedLength = 12;

    public List<Glyph> Glyphs { get; } = [];
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    /// <summary>Of the longest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether the last breaking had to cut a word in two.</summary>
    public bool SplitsAWord { get; private set; }

    public void Set(ReadOnlySpan<char> text, Face face, bool readTags)
    {
        Glyphs.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            var used = readTags ? ReadTag(text, ref color) : 0;
            text = text[(used > 0 ? used : AddCharacters(text, face, color))..];
        }
    }

    /// <summary>Whether some character was found in no face of this computer.</summary>
    public bool LacksGlyphs => Glyphs.Exists(glyph => glyph is { Kind: GlyphKind.Letter, Id: 0 });

    public void Break(float maxWidth)
    {
        Lines.Clear();
        (Width, SplitsAWord) = (0, false);
        var (start, space, width, widthAtSpace) = (0, -1, 0f, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.Kind == GlyphKind.Space)
                (space, widthAtSpace) = (i, width);
            if (glyph.Kind == GlyphKind.LineBreak)
            {
                EndLine(i, width, i + 1);
            }
            else if (glyph.Kind == GlyphKind.Space || width + glyph.Advance <= maxWidth || width == 0)
            {
                width += glyph.Advance;
            }
            else if (space > start)
            {
                i = space;
                EndLine(space, widthAtSpace, space + 1);
            }
            else
            {
                SplitsAWord = true;
                while (Glyphs[i - 1].Advance == 0)
                    i--;
                EndLine(i, width, i--);
            }
        }
        EndLine(Glyphs.Count, width, 0);

        void EndLine(int end, float lineWidth, int next)
        {
            Lines.Add((start, end, lineWidth));
            (Width, start, width) = (MathF.Max(Width, lineWidth), next, 0);
        }
    }

    /// <summary>Answers the length of the colour tag that the text starts with, or 0.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(CloseTag))
        {
            color = null;
            return CloseTag.Length;
        }
        if (!text.StartsWith(OpenTag) || text[OpenTag.Length..].IndexOf('>') is not (var digits and (6 or 8))
            || !uint.TryParse(text.Slice(OpenTag.Length, digits), NumberStyles.HexNumber, null, out var value))
        {
            return 0;
        }
        color = digits == 6 ? Color.Hex(value) : Color.Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return OpenTag.Length + digits + 1;
    }

    /// <summary>Adds one character, or one run of another script, and answers how much of the text that took.</summary>
    private int AddCharacters(ReadOnlySpan<char> text, Face face, Color? color)
    {
        Rune.DecodeFromUtf16(text, out var rune, out var length);
        var (id, advance) = face.GlyphFor(rune.Value);
        if (Rune.IsControl(rune))
        {
            if (rune.Value == '\n')
                Glyphs.Add(new(face, 0, 0, color, GlyphKind.LineBreak));
        }
        else if (id != 0)
        {
            Glyphs.Add(new(face, id, advance, color, rune.Value == ' ' ? GlyphKind.Space : GlyphKind.Letter));
        }
        else if (!Marks(rune))
        {
            return length;
        }
        else if (Face.FallbackFor(rune.Value) is not { } fallback)
        {
            // One mark for the whole character: the joiners and signs after it would show as strays of their own.
            length = StringInfo.GetNextTextElementLength(text);
            Glyphs.Add(new(face, 0, advance, color));
        }
        else
        {
            length = StringInfo.GetNextTextElementLength(text);
            while (length < MaxShapedLength
                && Rune.DecodeFromUtf16(text[length..], out rune, out _) == System.Buffers.OperationStatus.Done
                && face.GlyphFor(rune.Value).Id == 0 && fallback.GlyphFor(rune.Value).Id != 0)
            {
                length += StringInfo.GetNextTextElementLength(text[length..]);
            }
            fallback.Shape(text[..length].ToString(), color, Glyphs);
        }
        return length;
    }

    /// <summary>Whether the character, which the face lacks, would show: joiners and variation selectors on their own do not.</summary>
    private static bool Marks(Rune rune) => Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format
        && rune.Value is not (>= 0xFE00 and <= 0xFE0F) and not (>= 0xE0100 and <= 0xE01EF);
}
