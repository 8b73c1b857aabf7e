namespace QuestSheets;

/// <summary>A row of one of the quest sheets in the designers' workbook. Its columns mirror <see cref="QuestInfo"/>.</summary>
public abstract record QuestRow
{
    public string title { get; init; } = "";
    public string criterion { get; init; } = "";
    public int target { get; init; }
    public string rewardCurrency { get; init; } = "";
    public int rewardAdCoinAmount { get; init; }
    public int minTarget { get; init; }
    public int maxTarget { get; init; }
    public string id { get; init; } = "";
    public int bacgroundColor { get; init; }
    public bool mobileOnly { get; init; }
}

public sealed record Achievements : QuestRow;

public sealed record MissionGroup1 : QuestRow;

public sealed record MissionGroup2 : QuestRow;

/// <summary>A row of the criteria sheet. Its columns mirror <see cref="QuestCriterionInfo"/>.</summary>
public sealed record Critera(string criterion, string descriptionFormat, string help,
    string targetName_0, string targetName_1, string targetName_2, string targetName_3, string targetName_4, string targetName_5);
