/*
 * Shows the popup that matches the local login service's current dialog, and passes the answer
 * back. Each DialogChanged event leads to Display, which maps service.Dialog to one of three
 * popups, closes the former one and shows the new one. The buttons confirm a profile or a link,
 * while closing the popup that is still current cancels the dialog. The open field tells these two
 * kinds of closing apart, so it must change before Display closes anything.
 */
namespace Orlimo.Content;

/// <summary>Puts the local login service's questions to the player.</summary>
internal sealed class LocalLoginScreens : Component
{
    private const int LongestName = 20;
    private LocalLogin service = null!;
    private SceneObject profile = null!, link = null!, friends = null!;
    private Text linkWords = null!, friendsWords = null!;
    private TextField name = null!;
    private Sprite face = SocialArt.DefaultAvatar;
    private SceneObject? open;

    public static void Install(MainScene scene, LocalLogin service)
    {
        // The component comes first, because the popup builders bind to its service and fill its
        // text fields.
        var screens = scene.AddManager(new LocalLoginScreens { service = service });
        (screens.profile, screens.link, screens.friends) = (screens.ProfilePopup(), screens.LinkPopup(), screens.FriendsPopup());
        // Each handler captures its own popup, which is how OnPopupClosed knows which one was
        // closed.
        foreach (var popup in new[] { screens.profile, screens.link, screens.friends })
            scene.AddPopup(popup.WithoutAds()).Get<Popup>().onClose.Add(() => screens.OnPopupClosed(popup));
    }

    protected override void OnCreate() => service.DialogChanged += Display;

    protected override void OnDestroy() => service.DialogChanged -= Display;

    private SceneObject ProfilePopup()
    {
        var faces = new ToggleGroup();
        var popup = Popup("YOUR PROFILE",
            Paragraph("Pick a face and a name."),
            Row(SocialArt.Avatars.Select(avatar => Face(faces, avatar.Name, avatar.Picture))).With(faces),
            TextBox("name", "Your name", Theme.ButtonHeight).As(out name),
            Row(CloseButton("CANCEL"), Button("CONTINUE", Theme.Confirm, ConfirmProfile)),
            SocialWidgets.LocalNote("No password: this profile stays on this computer."));
        name.characterLimit = LongestName;
        // The submitted text is ignored here, since ConfirmProfile reads the field itself.
        name.onSubmit.Add(_ => ConfirmProfile());
        return popup;
    }

    private SceneObject Face(ToggleGroup group, string faceName, Sprite picture)
    {
        // The handler may also run for the toggle that goes off. It then keeps the face as it is,
        // so the order of the "off" and "on" calls does not matter.
        var toggle = new Toggle
        {
            group = group,
            transition = StateTransition.None,
            onValueChanged = { isOn => face = isOn ? picture : face }
        };
        // Marks the current face without running the handler above.
        toggle.SetIsOnWithoutNotify(picture == face);
        return Box(Slab(Theme.White, 38).Fill().Popping().Keep(out toggle.whileOn), Picture(picture).Fill(5))
            .Named(faceName).Pressable().With(toggle).Size(76, 76);
    }

    private SceneObject LinkPopup() => Popup("SPREAD THE WORD",
        CardRow(Medallion(Picture(SocialArt.Link)), Paragraph("").Align(At.Left).As(out linkWords).Grow()),
        Row(CloseButton("CANCEL"), Button("SHARE IT", Theme.Confirm, service.ConfirmLink)),
        SocialWidgets.LocalNote("It goes to your profile on this computer only."));

    private SceneObject FriendsPopup() => Popup("FRIENDS",
        Paragraph("").As(out friendsWords),
        SocialWidgets.EmptyState(SocialArt.Invite, "There is nobody to send this to."),
        CloseButton("OK"),
        SocialWidgets.LocalNote("Yours is the only profile on this computer."));

    /// <summary>
    /// A name of spaces only becomes "Player"; any other name is passed on just as it was typed.
    /// </summary>
    private void ConfirmProfile() => service.ConfirmProfile(string.IsNullOrWhiteSpace(name.Value) ? "Player" : name.Value, face);

    private void Display()
    {
        // The field is changed before the former popup closes. When the dialog goes from profile
        // to none, open is already null as the profile popup closes, so OnPopupClosed returns and
        // does not cancel an answer just given.
        var former = open;
        open = service.Dialog switch { ProfileDialog => profile, LinkDialog => link, FriendsDialog => friends, _ => null };
        // Without a Url the text would end in a line break, which Trim removes.
        linkWords.Value = service.Dialog is LinkDialog shared ? $"I am playing {shared.Title}\n{shared.Url}".Trim() : "";
        friendsWords.Value = (service.Dialog as FriendsDialog)?.Message ?? "";
        former?.Get<Popup>().Close();
        open?.Show();
        // Lets the player type a name at once; the field is selected only after its popup is
        // shown.
        if (open == profile)
            EventSystem.Selected = name.Owner;
    }

    private void OnPopupClosed(SceneObject popup)
    {
        // Display closed this popup itself, so the player has cancelled nothing.
        if (popup != open)
            return;
        // Cleared before the call, so that if Cancel raises DialogChanged, Display finds no former
        // popup to close again.
        open = null;
        service.Cancel();
    }
}
