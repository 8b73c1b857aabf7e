namespace Orlimo.Content;

/// <summary>The tools behind the access code, to which any feature may add its own.</summary>
public sealed class DeveloperMenu
{
    private readonly OrderedDictionary<string, SceneObject> sections = [];

    internal SceneObject Page { get; } = Column().Gap(8);

    /// <summary>Answers the button.</summary>
    public SceneObject AddButton(string label, Action onClick, string section = "Game")
    {
        if (!sections.TryGetValue(section, out var grid))
            Page.Holding(Caption(section), sections[section] = grid = Grid(columns: 2, cellHeight: 42).Gap(8));
        var button = Button(label, Theme.Neutral, onClick, Label(label, Theme.SmallText));
        grid.Holding(button);
        return button;
    }

    /// <summary>A tool that acts on the field: it also closes the menu and ends the pause behind it.</summary>
    public void AddFieldButton(string label, Action onClick, string section = "Game") =>
        AddButton(label, onClick + (() => PauseGameManager.IsPausing = false), section).Closing();
}
