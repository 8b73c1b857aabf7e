/*
 * Names the sprites of the social screens, each fetched through Art.Load from a path under
 * "social/". They are properties, so each read asks Art.Load again and nothing is kept here.
 */
namespace Orlimo.Content;

/// <summary>The pictures of the social screens.</summary>
public static class SocialArt
{
    public static Sprite Community => Art.Load("social/community");
    public static Sprite Megaphone => Art.Load("social/megaphone");
    public static Sprite Chat => Art.Load("social/chat");
    public static Sprite Inbox => Art.Load("social/inbox");
    public static Sprite Invite => Art.Load("social/invite");
    public static Sprite Link => Art.Load("social/link");
    public static Sprite Moments => Art.Load("social/moments");
    public static Sprite Camera => Art.Load("social/camera");
    public static Sprite Folder => Art.Load("social/folder");
    public static Sprite Profile => Art.Load("social/profile");
    public static Sprite Podium => Art.Load("social/podium");
    /// <summary>
    /// This and the next three are the icons of the fixed leaderboard tabs, in the order of the
    /// tabs.
    /// </summary>
    public static Sprite Level => Art.Load("social/level");
    public static Sprite Skull => Art.Load("social/skull");
    public static Sprite Hat => Art.Load("social/hat");
    public static Sprite Debris => Art.Load("social/debris");
    public static Sprite Rocket => Art.Load("social/rocket");
    public static Sprite Key => Art.Load("social/key");
    public static Sprite Wrench => Art.Load("social/wrench");

    // These are white, to be tinted.
    public static Sprite Heart => Art.Load("social/heart");
    public static Sprite Comment => Art.Load("social/comment");
    public static Sprite Back => Art.Load("social/back");
    public static Sprite Bin => Art.Load("social/bin");
    /// <summary>
    /// SocialWidgets.LocalNote tints this one with the muted colour.
    /// </summary>
    public static Sprite Computer => Art.Load("social/computer");

    /// <summary>The faces that a profile may wear, by name. The first is everybody's until they choose.</summary>
    public static (string Name, Sprite Picture)[] Avatars =>
        [.. new[] { "smiler", "cool", "royal", "bow", "ninja" }.Select(name => (name, Art.Load($"social/avatar-{name}")))];

    /// <summary>
    /// Depends on the order of the names above: "smiler", loaded from "social/avatar-smiler", is
    /// the default because it comes first. LocalLoginScreens compares this sprite with those of
    /// another read of Avatars to mark the chosen face, so both reads must give equal sprites.
    /// </summary>
    public static Sprite DefaultAvatar => Avatars[0].Picture;
}
