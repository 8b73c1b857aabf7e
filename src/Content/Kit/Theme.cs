namespace Orlimo.Content;

/// <summary>The palette and the type sizes. Screens take every colour from here.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Hex(0x1d1b33), Panel = Color.Hex(0x2b2850), Card = Color.Hex(0x3b3769);
    public static readonly Color Paper = Color.Hex(0xf8f0dc), Gold = Color.Hex(0xffc233), Green = Color.Hex(0x3fc46b);
    public static readonly Color Red = Color.Hex(0xf04e4e), Sky = Color.Hex(0x41b8f5), Violet = Color.Hex(0xb36bff);
    public static readonly Color Pink = Color.Hex(0xff6fb1), Orange = Color.Hex(0xff8a3d), Muted = Color.Hex(0xa9a4d6);
    public static readonly Color White = Color.White, Night = Color.Hex(0x141226), Lilac = Color.Hex(0xece8ff);

    /// <summary>The tab or choice that is on, and buttons that are neither a yes nor a no.</summary>
    public static readonly Color Neutral = Color.Hex(0x5a54a8);
    public static readonly Color Confirm = Green, Danger = Red, Disabled = Color.Hex(0x5b5880);

    /// <summary>The card of a special reward.</summary>
    public static readonly Color Royal = Color.Hex(0x4d3380);

    /// <summary>The field's frame, and quiet words on its paper.</summary>
    public static readonly Color Sand = Color.Hex(0xcdbb90), Sepia = Color.Hex(0x7d6f4d);
    public static readonly Color Dimmer = Night.WithAlpha(0.8f);

    public const float HugeText = 32, TitleText = 25, HeadingText = 19, BodyText = 16, SmallText = 14, TinyText = 12;
    public const float Gap = 10, CardRadius = 16, ButtonHeight = 52, SmallButtonHeight = 44, PopupWidth = 472;

    /// <summary>The colour of words on a button of this colour.</summary>
    public static Color TextOn(Color face) => face == Gold || face == White || face == Paper ? Ink : White;

    /// <summary>What a button of this colour turns while it is disabled. Dark words keep a pale ground.</summary>
    public static Color DisabledFor(Color face) => TextOn(face) == Ink ? Sand : Disabled;
}
