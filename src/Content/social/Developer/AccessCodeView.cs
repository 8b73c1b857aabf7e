/*
 * Adds the access-code popup and the developer popup, with a footer link for each in the pause
 * menu. The switcher checks the code typed into the first; on success its onUnlock actions close
 * that popup and swap the locked link for the one that opens the log viewer.
 */
namespace Orlimo.Content;

/// <summary>The access-code panel at the foot of the pause menu, and the log viewer and developer menu that it opens.</summary>
internal static class AccessCodeView
{
    public static void Install(MainScene scene)
    {
        var (switcher, version) = (scene.AddManager(new LogViewerSwitcher()), new CurrentVersionDisplayer());
        var panel = scene.AddPopup(Popup("ACCESS CODE",
            Picture(SocialArt.Key, 84),
            Paragraph("For the people who test the game."),
            TextBox("code", "Type the code", Theme.ButtonHeight).As(out switcher.inputField),
            Button("UNLOCK", Theme.Confirm, switcher.TryUnlock)).WithoutAds());
        // The field exists only once the popup above has been built, since As assigns it there.
        switcher.inputField.isSecret = true;
        switcher.inputField.onSubmit.Add(_ => switcher.TryUnlock());
        // Selects the field when the popup comes to the front, so the player can type at once.
        panel.Get<Popup>().onBecomeActivePopup.Add(() => EventSystem.Selected = switcher.inputField.Owner);

        var locked = Link("access code", SocialArt.Key, panel.Show);
        var unlocked = Link("developer", SocialArt.Wrench, LogViewer.Show).Hidden();
        // Set only now because it needs the panel and both links.
        switcher.onUnlock = [panel.Get<Popup>().Close, locked.Hide, unlocked.Show];
        scene.Pause.Footer.Holding(
            Row(Small("version"), Small("").As(out version.text).With(version)).Gap(4).Align(At.Left).Grow(), locked, unlocked);

        DeveloperTools.Install(scene);
        // The log screen comes before its popup, which needs its page, and receives the popup
        // afterwards.
        var log = scene.AddManager(new LogScreen());
        log.popup = scene.AddPopup(Popup("DEVELOPER",
            Tabs(("LOG", log.BuildPage()), ("TOOLS", Scroller(scene.Developer.Page))).Height(620),
            DeveloperTools.Facts()).WithoutAds().With(new DevModeMarker()));
    }

    private static SceneObject Small(string words) => Label(words, Theme.TinyText, Theme.Muted);

    private static SceneObject Link(string words, Sprite icon, Action onClick) =>
        Row(Picture(icon, 18), Small(words)).Gap(5).Height(24).Tappable(words, onClick);
}
