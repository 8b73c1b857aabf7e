namespace Orlimo.Content;

/// <summary>The tools behind the access code, to which any feature may add its own.</summary>
public sealed class DeveloperMenu
{
    private readonly OrderedDictionary<string, SceneObject> sections = [];

    internal SceneObject Page { get; } = Column().Gap(8);

    /// <summary>Answers the button. Chain <c>Closing()</c> for a tool that acts on the field.</summary>
    public SceneObject AddButton(string label, Action onClick, string section = "Game")
    {
        if (!sections.TryGetValue(section, out var grid))
            Page.Holding(Caption(section), sections[section] = grid = Grid(columns: 2, cellHeight: 42).Gap(8));
        var button = Button(label, Theme.Neutral, onClick, Label(label, Theme.SmallText));
        grid.Holding(button);
        return button;
    }
}
