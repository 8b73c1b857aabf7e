namespace Orlimo.Content;

/// <summary>What the social screens have in common.</summary>
internal static class SocialWidgets
{
    /// <summary>The line by which a stand-in's screen says that it is local.</summary>
    public static SceneObject LocalNote(string words) =>
        Row(Picture(SocialArt.Computer, 16).Tinted(Theme.Muted), Paragraph(words, Theme.TinyText + 1, Theme.Muted)).Gap(7);

    /// <summary>Fills the place of a list that has nothing in it.</summary>
    public static SceneObject EmptyState(Sprite picture, string words) =>
        Column(Picture(picture, 84), Paragraph(words, color: Theme.Muted)).Padding(40, 50);

    /// <summary>Gives a recycling list its <see cref="EmptyState"/>.</summary>
    public static SceneObject NotingWhenEmpty(this SceneObject list, Sprite picture, string words) =>
        list.Holding(EmptyState(picture, words).Fill().Keep(out var note)).With(new EmptyListNote { note = note });

    /// <summary>Swaps everything in a row or column.</summary>
    public static void Refill(this SceneObject layout, IEnumerable<SceneObject> items)
    {
        foreach (var old in layout.Transform.Children.ToArray())
            old.Owner.Hidden().Destroy();
        layout.Holding(items);
    }
}
