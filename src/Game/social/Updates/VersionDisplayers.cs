/*
 * Copies a version string into a text whenever the component is enabled; nothing refreshes it
 * while it stays enabled.
 */
namespace Orlimo.Game;

/// <summary>Shows the game's version.</summary>
public sealed class CurrentVersionDisplayer : Component
{
    public Text text = null!;

    protected override void OnEnable() => text.Value = App.Version;
}

/// <summary>Shows the engine's version.</summary>
public sealed class EngineVersionDisplayer : Component
{
    public Text text = null!;

    protected override void OnEnable() => text.Value = App.EngineVersion;
}
