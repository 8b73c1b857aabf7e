/*
 * Opens the invite dialog and writes the number of recipients into an optional text.
 */
using System.Globalization;

namespace Orlimo.Game;

/// <summary>Opens the login service's invite dialog, and tells how many invitations went out.</summary>
public sealed class FacebookAppRequestLauncher : Component
{
    public string message = "", title = "Invite friends", resultMessage = "{0} invitations sent!";
    public Text? resultText;

    public void ShowAppRequestUI() => Log.Guard(() => Outside.Login.AppRequest(message, title, data: "", OnRequestResult));

    public void OnRequestResult(LoginResult result)
    {
        Log.Info($"{result.Cancelled} {result.Error} {result.RawResult}");
        // A failed request leaves the old text standing. An answer without a recipient list counts
        // as 0, giving "0 invitations sent!" with the default message.
        if (!result.HasError)
            resultText?.Value = string.Format(CultureInfo.InvariantCulture, resultMessage, result.Recipients?.Count ?? 0);
    }
}
