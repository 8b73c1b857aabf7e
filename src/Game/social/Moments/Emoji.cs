namespace Orlimo.Game;

/// <summary>The emoji that a roll can land on.</summary>
public static class Emoji
{
    private static readonly string[] emojis =
    [
        // Creatures
        "😈", "👿", "🤡", "👹", "👺", "💀", "☠", "👻", "👽", "👾", "🤖", "💩", "😺", "😸", "😹", "😻",
        "😼", "😽", "🙀", "😿", "😾", "🙈", "🙉", "🙊",
        // Figures
        "🤴", "👸", "👼", "🎅", "🤶", "🧙", "🧙\u200D♂\uFE0F",
        "🧙\u200D♀\uFE0F", "🧚", "🧚\u200D♂\uFE0F", "🧚\u200D♀\uFE0F", "🧛", "🧛\u200D♂\uFE0F", "🧛\u200D♀\uFE0F",
        "🧜", "🧜\u200D♂\uFE0F", "🧜\u200D♀\uFE0F", "🧝", "🧝\u200D♂\uFE0F", "🧝\u200D♀\uFE0F", "🧞",
        "🧞\u200D♂\uFE0F", "🧞\u200D♀\uFE0F", "🧟", "🧟\u200D♂\uFE0F", "🧟\u200D♀\uFE0F",
        // Objects
        "❤", "💣", "👑", "👒", "🎩", "🎓", "🧢", "⛑", "💎",
        // Animals
        "🐵", "🐒", "🦍", "🐶", "🐕", "🐩", "🐺", "🦊", "🐱", "🐈", "🦁", "🐯", "🐅", "🐆", "🐴", "🐎",
        "🦄", "🦓", "🦌", "🐮", "🐂", "🐃", "🐄", "🐷", "🐖", "🐗", "🐽", "🐏", "🐑", "🐐", "🐪", "🐫",
        "🦒", "🐘", "🦏", "🐭", "🐁", "🐀", "🐹", "🐰", "🐇", "🐿", "🦔", "🦇", "🐻", "🐨", "🐼", "🐾",
        "🦃", "🐔", "🐓", "🐣", "🐤", "🐥", "🐦", "🐧", "🕊", "🦅", "🦆", "🦉", "🐸", "🐊", "🐢", "🦎",
        "🐍", "🐲", "🐉", "🦕", "🦖", "🐳", "🐋", "🐬", "🐟", "🐠", "🐡", "🦈", "🐙", "🐚", "🦀", "🦐",
        "🦑", "🐌", "🦋", "🐛", "🐜", "🐝", "🐞", "🦗", "🕷", "🕸", "🦂",
        // Plants
        "💐", "🌸", "💮", "🏵", "🌹", "🥀", "🌺", "🌻", "🌼", "🌷", "🌱", "🌲", "🌳", "🌴", "🌵", "🌾",
        "🌿", "☘", "🍀", "🍁", "🍂", "🍃",
        // Fruit and vegetables
        "🍇", "🍈", "🍉", "🍊", "🍋", "🍌", "🍍", "🍎", "🍏", "🍐", "🍑", "🍒", "🍓", "🥝", "🍅", "🥥",
        "🥑", "🍆", "🥔", "🥕", "🌽", "🌶", "🥒", "🥦", "🍄", "🥜", "🌰",
        // Dishes and sweets
        "🍞", "🥐", "🥖", "🥨", "🥞", "🧀", "🍖", "🍗", "🥩", "🥓", "🍔", "🍟", "🍕", "🌭", "🥪", "🌮",
        "🌯", "🥙", "🥚", "🍳", "🥘", "🍲", "🥣", "🥗", "🍿", "🥫", "🍱", "🍘", "🍙", "🍚", "🍛", "🍜",
        "🍝", "🍠", "🍢", "🍣", "🍤", "🍥", "🍡", "🥟", "🥠", "🥡", "🍦", "🍧", "🍨", "🍩", "🍪", "🎂",
        "🍰", "🥧", "🍫", "🍬", "🍭", "🍮", "🍯",
        // Drinks
        "🍼", "🥛", "☕", "🍵", "🍶", "🍾", "🍷", "🍸", "🍹", "🍺", "🍻", "🥂", "🥃", "🥤",
        // Globes, weather, balls and the jackpot
        "🌍", "🌎", "🌏", "🌈", "⚡", "❄", "⛄", "🎃", "🎄", "⚽", "⚾", "🏀", "🏐", "🏈", "🏉", "💰",
    ];

    /// <summary>Those that the fonts of this computer draw whole, found at the first roll.</summary>
    private static string[]? drawable;

    public static string GetRandomEmoji()
    {
        drawable ??= Drawable();
        return drawable[Chance.Range(0, drawable.Length)];
    }

    /// <summary>So that no roll shows a gap or stray pieces. Where none can be drawn, a roll may land on any of them.</summary>
    private static string[] Drawable()
    {
        string[] found = [.. emojis.Where(emoji => Text.CanDraw(emoji))];
        return found.Length > 0 ? found : emojis;
    }
}
