namespace Orlimo.Game;

/// <summary>How the popup on the same object uses the dimmer.</summary>
public sealed class CommonPopupUISetting : Component
{
    public bool useBlackBackground = true, tapOnBlackBackgroundToClose = true, beChildOfBlackBackground = true;
}
