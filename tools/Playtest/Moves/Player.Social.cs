namespace Orlimo.Playtest;

public sealed partial class Player
{
    public LocalSocialPlatform Community => (LocalSocialPlatform)Outside.Social;

    /// <summary>From the field to the community's channels, by way of the pause menu and without logging in.</summary>
    public void OpenCommunity()
    {
        Go("pause", "COMMUNITY");
        if (CanTap("NOT NOW"))
            Go("NOT NOW");
    }

    /// <summary>Closes one popup after another, until the field is clear.</summary>
    public void CloseAll()
    {
        while (CanTap("close"))
            Go("close");
    }

    /// <summary>Writes a post or a comment in the open feed.</summary>
    public void Send(string words)
    {
        Tap("draft");
        Type(words);
        Go("SEND");
    }

    /// <summary>From the field to the developer popup, which opens at its log.</summary>
    public void EnterAccessCode(string? code = null)
    {
        Go("pause", "access code");
        Type(code ?? Settings.Get("developer:accessCode"));
        Go("UNLOCK");
    }

    /// <summary>Presses a button of the developer menu, which must be open.</summary>
    public void UseTool(string label)
    {
        Go("TOOLS");
        ScrollTo(label);
        Go(label);
    }
}
