namespace Orlimo.Game;

/// <summary>Announces a newer version, with its release notes in two alternating colours.</summary>
public sealed class NewVersionPopupTriggerer : Component
{
    private const string FallbackNotes = "* Performance improvement\r\n* Minor bug fixes";

    public ResourceDumbPopup newVersionPopup = null!;
    public Color featureColor_1 = Color.White, featureColor_2 = Color.White;

    protected override void OnCreate() => NewVersionDetector.OnNewVersionAvailable += NewVersionDetector_OnNewVersionAvailable;

    protected override void OnDestroy() => NewVersionDetector.OnNewVersionAvailable -= NewVersionDetector_OnNewVersionAvailable;

    // The notes come from the network, and must not be able to open a tag.
    private static string Plain(string? note) => note?.Replace('<', '‹') ?? "";

    private void NewVersionDetector_OnNewVersionAvailable(List<VersionData> versions)
    {
        var notes = string.Concat(versions.SelectMany(version => version.notes ?? []).Select((note, index) =>
            FormatedText.GetFormatedKeyContent($"* {Plain(note)}\r\n", index % 2 == 0 ? featureColor_1 : featureColor_2)));
        newVersionPopup.ShowPopup<NewVersionPopup>()
            .Show(notes.Length > 0 ? notes : FormatedText.GetFormatedKeyContent(FallbackNotes, featureColor_1));
    }
}
