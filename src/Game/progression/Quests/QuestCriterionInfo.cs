/*
 * Builds a quest's description by putting its target into the criterion's format text.
 */
namespace Orlimo.Game;

/// <summary>The texts of one criterion.</summary>
public struct QuestCriterionInfo()
{
    public const string TargetValuePlaceholder = "%target%";

    public QuestCriterion criterion;
    public string descriptionFormat = "", help = "";

    /// <summary>The words that stand for the smallest targets in a description.</summary>
    public string targetName_0 = "", targetName_1 = "", targetName_2 = "";
    public string targetName_3 = "", targetName_4 = "", targetName_5 = "";

    /// <summary>
    /// A target of 3 gives targetName_3, while 6 or a negative number is written in digits.
    /// </summary>
    public readonly string GetTargetName(int targetValue) => targetValue switch
    {
        0 => targetName_0,
        1 => targetName_1,
        2 => targetName_2,
        3 => targetName_3,
        4 => targetName_4,
        5 => targetName_5,
        _ => BigNumberStringUnited.ToStringWithComma(targetValue),
    };

    /// <summary>
    /// Each occurrence of the placeholder is replaced; a format without it comes back unchanged.
    /// </summary>
    public readonly string GetDescription(int targetValue) =>
        descriptionFormat.Replace(TargetValuePlaceholder, GetTargetName(targetValue));
}
