namespace Orlimo.Content;

/// <summary>Covers a slot's card while the slot is corrupted, and takes the taps that wear the corruption away.</summary>
internal static class CorruptionOverlay
{
    public static SceneObject Build()
    {
        var theme = new BallCorruptionTheme();
        var cover = Column(
            Label("", Theme.SmallText - 1).As(out theme.text),
            Label("CORRUPTED", Theme.HeadingText, Theme.Pink),
            Bar(Theme.Pink, out theme.progressBar, 12),
            Paragraph("Tap to fix it!", Theme.SmallText))
            .Padding(10).On(Theme.Royal).Pressable().Fill().Hidden().With(theme);
        return Box(cover).Named("corruption").Fill().With(new BallCorruptionController { themes = [theme] });
    }
}
