/*
 * Counts in the preferences how often the login question was shown, and passes the player's answer
 * to the callbacks given to Show.
 */
namespace Orlimo.Game;

/// <summary>Asks the player to log in, and after a few times offers never to ask again.</summary>
public sealed class AskLoginFacebookPopupController : Component
{
    public const string AskedCountKey = "AskLoginFbCountKey";
    /// <summary>
    /// Any negative count means never, which is what Show tests for.
    /// </summary>
    private const int Never = -999999;

    public SceneObject neverAskAgainButton = null!;
    public int minShowingUpCount = 2;

    private Action? onAccept, onDeny;
    private bool inited;
    private int askedCount;

    public void TryInit()
    {
        if (!inited)
            (askedCount, inited) = (Preferences.GetInt(AskedCountKey), true);
    }

    public void Show(Action? onAccept, Action? onDeny)
    {
        TryInit();
        if (askedCount < 0)
        {
            // Answers for the player, so the caller still gets its denial and can go on.
            onDeny?.Invoke();
            Owner.SetActive(false);
            return;
        }
        // Compared before the count goes up: with a minimum of 2, the button stays hidden at
        // counts 0, 1 and 2 and first appears on the fourth showing.
        neverAskAgainButton.SetActive(minShowingUpCount < askedCount);
        (this.onAccept, this.onDeny) = (onAccept, onDeny);
        Owner.SetActive(true);
        Preferences.SetInt(AskedCountKey, ++askedCount);
    }

    public void OnTapLogin() => onAccept?.Invoke();

    public void OnTapNo() => onDeny?.Invoke();

    public void OnTapNever()
    {
        Preferences.SetInt(AskedCountKey, askedCount = Never);
        onDeny?.Invoke();
    }
}
