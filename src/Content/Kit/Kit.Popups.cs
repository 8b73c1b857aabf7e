namespace Orlimo.Content;

public static partial class Kit
{
    /// <summary>
    /// A popup as tall as its column of items, closed by its cross, by Escape or by a press outside it.
    /// It starts switched off; switching it on shows it. Its first text is the title.
    /// </summary>
    public static SceneObject Popup(string title, params IEnumerable<SceneObject> items)
    {
        var popup = Dialog(title, items);
        popup.Get<CommonPopupUISetting>().tapOnBlackBackgroundToClose = true;
        popup.Get<DumbPopup>().showAdsWhenClose = true;
        popup.Get<Popup>().Content.Holding(
            ButtonOn(new() { cornerRadius = 23 }, Theme.Red, "close", popup.Get<Popup>().Close, Picture(Art.Cross).Fill(11))
                .Size(46, 46).Pin(At.TopRight, 7, 9));
        return popup;
    }

    /// <summary>
    /// A popup that only its own buttons close, and that no ad follows: a confirmation, or a reward to be taken.
    /// </summary>
    public static SceneObject Dialog(string title, params IEnumerable<SceneObject> items) =>
        BarePopup(title, Window(title, items));

    /// <summary>The titled window of a popup on its own, for a scene that has no popup queue.</summary>
    public static SceneObject Window(string title, params IEnumerable<SceneObject> items)
    {
        var ribbon = Box(Label(title, Theme.TitleText).Fill(new Insets(16, 0, 16, 4)))
            .With(new Image { color = Theme.Violet, cornerRadius = 14, lip = 4, gloss = 0.28f })
            .Size(300, 58).Pin(At.Top, up: 27);
        return Column([ribbon, .. items]).Gap(12).Padding(new Insets(20, 48, 20, 24))
            .With(new Image { color = Theme.Panel, cornerRadius = 24, lip = 5 })
            .Blocking().Width(Theme.PopupWidth).Pin(At.Center, up: -8).Popping();
    }

    /// <summary>A popup with no window: the content is laid straight over the dimmer.</summary>
    public static SceneObject BarePopup(string name, SceneObject content) =>
        Box(content).Named(name).Fill().Hidden().With(
            new DumbPopup { content = content, showAdsWhenClose = false, onBecomeActivePopup = { Sounds.Popup.Play } },
            new CommonPopupUISetting { tapOnBlackBackgroundToClose = false });

    /// <summary>No interstitial follows this popup.</summary>
    public static SceneObject WithoutAds(this SceneObject popup)
    {
        popup.Get<DumbPopup>().showAdsWhenClose = false;
        return popup;
    }

    public static SceneObject Queued(this SceneObject popup, PopupQueueOption option)
    {
        popup.Get<Popup>().popupQueueOption = option;
        return popup;
    }

    /// <summary>A button that closes the popup it is in.</summary>
    public static SceneObject CloseButton(string label) => Button(label, Theme.Neutral).Closing();

    /// <summary>After whatever else it does, the button closes the popup it is in, unless that has closed already.</summary>
    public static SceneObject Closing(this SceneObject button)
    {
        button.Get<Button>().onClick.Add(() =>
        {
            if (button.FindInParents<Popup>() is { IsShowing: true } popup)
                popup.Close();
        });
        return button;
    }
}
