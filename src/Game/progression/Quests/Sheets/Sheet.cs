namespace QuestSheets;

/// <summary>One sheet of the designers' workbook, as its importer fills it.</summary>
public abstract class Sheet<TRow> : Asset where TRow : class
{
    public List<TRow?> elements = [];

    /// <summary>A row of another sheet's type leaves an empty entry, so that the row numbers stay true.</summary>
    public void AddData(object? row) => elements.Add(row as TRow);

    public int GetDataCount() => elements.Count;

    public TRow? GetData(int index) => elements[index];
}

public sealed class Quests_Achievements_Sheet : Sheet<Achievements>;

public sealed class Quests_Critera_Sheet : Sheet<Critera>;

public sealed class Quests_MissionGroup1_Sheet : Sheet<MissionGroup1>;

public sealed class Quests_MissionGroup2_Sheet : Sheet<MissionGroup2>;
