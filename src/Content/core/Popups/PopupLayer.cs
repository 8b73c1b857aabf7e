/*
 * Sets up what the other features' popups rely on: the queue manager with its dimmer, the waiting
 * screens and the information popup. The managers and the popup are stored in scene.Entry for use
 * elsewhere.
 */
namespace Orlimo.Content;

/// <summary>The popup queue with its dimmer, the waiting screens' backdrop and the information popup.</summary>
internal static class PopupLayer
{
    public static void Install(MainScene scene)
    {
        var dimmer = new BlackBackground();
        var shade = Slab(Theme.Dimmer).Named("dimmer").Fill().Pressable()
            .With(new Button { transition = StateTransition.None }, dimmer);
        (dimmer.image, dimmer.button) = (shade.Get<Image>(), shade.Get<Button>());
        // The shade starts with its image and button off, so it neither darkens the screen nor
        // takes presses until it is needed.
        dimmer.image.Enabled = dimmer.button.Enabled = false;
        dimmer.button.onClick.Add(dimmer.TriggerOnTapped);
        scene.Frame.Popups.Holding(shade);
        scene.Entry.popupManager = scene.AddManager(
            new PopupManager { popupRoot = scene.Frame.Popups.Transform, blackBackground = dimmer });
        scene.AddManager(new CommonPopupUIController());
        scene.AddManager(new EscapeKeyHandler());

        // Separate from the dimmer, because MainFrame puts the waiting screens in front of the
        // popups and this backdrop must cover those too.
        var backdrop = Slab(Theme.Dimmer).Blocking().Fill().Hidden();
        var root = scene.Frame.WaitingScreens.Holding(backdrop).Transform;
        scene.Entry.waitingScreenManager = scene.AddManager(new WaitingScreenManager { root = root, blackBackground = backdrop });

        scene.Entry.infoPopup = scene.AddPopupShell("Info", InfoPopupView.Build);
    }
}
