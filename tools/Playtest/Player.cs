namespace Orlimo.Playtest;

/// <summary>The whole game with no window, and a pair of hands on it.</summary>
public sealed partial class Player : Stage
{
    /// <param name="scene">
    /// Where to start, with consent given and the story and tutorials done; none starts as a player would.
    /// </param>
    public Player(RunOptions options, string? scene = null) : base(options)
    {
        if (scene is not null)
            SkipIntroductions();
        GameSetup.Start(scene);
        Frames(scene is null ? 1 : 5);
        foreach (var hint in Scenes.FindAll<Tutorial>().ToList())
            hint.onClose.Invoke();
    }

    public Entry Entry => Entry.Instance;

    /// <summary>The live save record.</summary>
    public PlayerData Save => Entry.playerDataObject.Data;

    /// <summary>Presses controls one after another, giving each one's popup or page time to appear.</summary>
    public void Go(params ReadOnlySpan<string> controls)
    {
        foreach (var control in controls)
        {
            Tap(control);
            Wait(0.35);
        }
    }

    /// <summary>Closes whatever popups have turned up, without answering them.</summary>
    public void DismissPopups()
    {
        while (Entry.popupManager.ActivePopup is { } popup)
        {
            popup.Close();
            Frames();
        }
    }

    private static void SkipIntroductions()
    {
        GDPRManager.IsConsent = true;
        TutorialFlags.SetAll();
    }
}
