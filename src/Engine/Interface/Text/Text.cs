using SkiaSharp;

namespace Orlimo.Engine;

/// <summary>Words in a rectangle. They shrink until they fit it.</summary>
public sealed class Text : Graphic, IMeasurable
{
    private const float LineHeight = 1.3f, BaselineInLine = 1.01f;

    /// <summary>How far the words may shrink: at all, and to keep a long word in one piece.</summary>
    private const float SmallestShare = 0.4f, SplitShare = 0.7f;
    private static readonly SKTextBlobBuilder Builder = new();

    public float fontSize = 18;
    public FontWeight weight;

    /// <summary>Where the words sit: (0, 0) is the bottom left.</summary>
    public Vector2 alignment = new(0.5f);
    public bool wrap;

    /// <summary>A line that is too long loses its start instead of shrinking, as it should while it is being typed.</summary>
    public bool keepsEnd;

    /// <summary>Reads colour tags. Never for text that comes from outside.</summary>
    public bool richText;
    public float outlineWidth;
    public Color outlineColor = Color.Black;

    private readonly Paragraph paragraph = new();
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private (string?, FontWeight, bool) shapedFor;
    private (float, Vector2, bool, Rect)? placedFor;

    [field: Copied]
    public string Value
    {
        get;
        set
        {
            if (field == (value ??= ""))
                return;
            field = value;
            Owner?.Transform.Parent?.OnChildrenChanged();
        }
    } = "";

    /// <summary>Whether some character of the words is in no font of this computer, and shows as a gap.</summary>
    public bool LacksGlyphs
    {
        get
        {
            Shape();
            return paragraph.LacksGlyphs;
        }
    }

    public override Rect Bounds => RectTransform.Rect.Inflated(fontSize).Transformed(Transform.LocalToWorld);

    /// <summary>Where the last line ends, in the rectangle's space.</summary>
    internal Vector2 End
    {
        get
        {
            Place();
            return field;
        }
        private set;
    }

    /// <summary>Whether the game's font, or another of this computer, can draw every character of the words.</summary>
    public static bool CanDraw(string words, FontWeight weight = FontWeight.Regular)
    {
        var paragraph = new Paragraph();
        paragraph.Set(words, Face.Of(weight), readTags: false);
        return !paragraph.LacksGlyphs;
    }

    Vector2 IMeasurable.Measure(float maxWidth)
    {
        Shape();
        paragraph.Break(wrap ? maxWidth / fontSize : float.MaxValue);
        return new(MathF.Min(maxWidth, paragraph.Width * fontSize + 1), paragraph.Lines.Count * LineHeight * fontSize);
    }

    internal override void Draw(Painter painter)
    {
        Place();
        painter.EnterUpright(Transform.LocalToWorld);
        var tint = Tint;
        var outline = outlineColor.WithAlpha(outlineColor.A * color.A * tint.A);
        for (var i = 0; outlineWidth > 0 && i < runs.Count; i++)
            painter.Canvas.DrawText(runs[i].Blob, 0, 0, painter.Stroke(outline, outlineWidth * 2));
        foreach (var (blob, tagged) in runs)
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill((tagged?.WithAlpha(tagged.Value.A * color.A) ?? color) * tint));
    }

    protected override void OnDestroy() => ClearRuns();

    private void Shape()
    {
        if (shapedFor == (Value, weight, richText))
            return;
        (shapedFor, placedFor) = ((Value, weight, richText), null);
        paragraph.Set(Value, Face.Of(weight), richText);
    }

    private float FitSize(Vector2 room)
    {
        for (var size = fontSize; ; size *= 0.95f)
        {
            paragraph.Break(wrap ? room.X / size + 0.01f : float.MaxValue);
            // One line may overhang a low rectangle: its letters are far lower than the line.
            var fits = paragraph.Width * size <= room.X + 1 && !paragraph.SplitsAWord
                && (paragraph.Lines.Count == 1 || paragraph.Lines.Count * LineHeight * size <= room.Y + 1);
            var mayShrink = !keepsEnd && room.X > 0 && size > fontSize * (paragraph.SplitsAWord ? SplitShare : SmallestShare);
            if (fits || !mayShrink)
                return size;
        }
    }

    private void Place()
    {
        Shape();
        var area = RectTransform.Rect;
        if (placedFor == (fontSize, alignment, wrap, area))
            return;
        placedFor = (fontSize, alignment, wrap, area);
        ClearRuns();
        var size = FitSize(area.Size);
        var top = -area.Max.Y + (area.Height - paragraph.Lines.Count * LineHeight * size) * (1 - alignment.Y);
        foreach (var line in paragraph.Lines)
        {
            var (start, end, width) = line;
            while (keepsEnd && start < end && width * size > area.Width)
                width -= paragraph.Glyphs[start++].Advance;
            var pen = new Vector2(area.Min.X + (area.Width - width * size) * alignment.X, top + BaselineInLine * size);
            for (var next = start; next < end;)
                next = AddRun(next, end, size, ref pen);
            End = new(pen.X, -(top + LineHeight * size / 2));
            top += LineHeight * size;
        }
    }

    /// <summary>Takes glyphs for as long as their face and colour hold, and answers where it stopped.</summary>
    private int AddRun(int start, int lineEnd, float size, ref Vector2 pen)
    {
        var (glyphs, first, end) = (paragraph.Glyphs, paragraph.Glyphs[start], start);
        while (end < lineEnd && glyphs[end].Face == first.Face && glyphs[end].Color == first.Color)
            end++;
        var run = Builder.AllocateRawPositionedRun(first.Face.AtSize(size), end - start);
        for (var i = start; i < end; i++)
        {
            var at = pen + glyphs[i].Offset * size;
            run.Glyphs[i - start] = glyphs[i].Id;
            run.Positions[i - start] = new(at.X, at.Y);
            pen.X += glyphs[i].Advance * size;
        }
        if (Builder.Build() is { } blob)
            runs.Add((blob, first.Color));
        return end;
    }

    private void ClearRuns()
    {
        foreach (var run in runs)
            run.Blob.Dispose();
        runs.Clear();
    }
}
