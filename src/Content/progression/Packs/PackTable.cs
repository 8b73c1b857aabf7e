/*
 * Lists the packs on sale, with their prices, sizes and guarantees. PackShopView stores the result
 * and sizes its list by the number of packs.
 */
using static Orlimo.Game.BallRarity;

namespace Orlimo.Content;

/// <summary>The packs. Rewards name the first four by the rarity that they guarantee, so their order is fixed.</summary>
internal static class PackTable
{
    /// <summary>
    /// A new pack belongs at the end, after the four whose places are fixed. Each description
    /// repeats the card count and the guarantees in words, so a change to the numbers must be made
    /// in the text as well.
    /// </summary>
    public static BallPacksSetting Build() => new()
    {
        packs =
        [
            Pack("Common pack", "crate", cost: 2, cards: 3, [Common],
                "3 cards. One of them is Common or better."),
            Pack("Rare pack", "shield", cost: 5, cards: 4, [Rare],
                "4 cards. One of them is Rare or better."),
            Pack("Epic pack", "bomb", cost: 15, cards: 5, [Epic, Common],
                "5 cards. One is Epic or better, and another Common or better."),
            Pack("Legendary pack", "crown", cost: 40, cards: 6, [Legendary, Rare],
                "6 cards. One is Legendary, and another Rare or better."),
            Pack("Void pack", "eye", cost: 20, cards: 3, [Epic, Epic],
                "3 cards. Two are void cards, which only this pack holds.", isVoid: true),
        ],
    };

    /// <summary>
    /// Each entry in guaranteed stands for one card, so the list must not be longer than cards:
    /// Legendary promises two of its six. The emblem is a short name, and "crate" loads
    /// packs/emblem-crate.
    /// </summary>
    private static BallPack Pack(string name, string emblem, int cost, int cards, List<BallRarity> guaranteed, string description,
        bool isVoid = false) =>
        new()
        {
            name = name,
            emblem = Art.Load($"packs/emblem-{emblem}"),
            cost = cost,
            cardsCount = cards,
            guaranteedRarities = guaranteed,
            description = description,
            isVoidPack = isVoid,
        };
}
