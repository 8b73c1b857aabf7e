namespace Orlimo.Game.Tests;

/// <summary>What the social tests set up, and look at, from outside the game.</summary>
internal static class SocialRig
{
    /// <summary>A launch whose data folder overrides some settings.</summary>
    public static void PlayWith(string settings, Action<Player> body)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(Settings.FileName), settings);
        Play.InMain(new(folder.Path), body);
    }

    public static SharableContent AddMoment(string words)
    {
        UnlockGetSocial.Unlocked = true;
        var moment = new SharableContent { contentId = words, sharingText = words, displaySprite = Art.Gift };
        SharableCenter.TryAddSharableContent(moment);
        LayoutGroup.UpdateAll();
        return moment;
    }

    public static bool Logged(this Player player, string words) => player.Entries.Any(entry => entry.Message.Contains(words));
}
