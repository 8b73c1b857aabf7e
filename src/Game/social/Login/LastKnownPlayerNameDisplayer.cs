/*
 * Shows the stored player name and invokes one of two event lists, depending on whether the name
 * is blank.
 */
namespace Orlimo.Game;

/// <summary>Shows the name that the player last logged in under.</summary>
public sealed class LastKnownPlayerNameDisplayer : Component
{
    public Text text = null!;
    public EventList onNameEmpty = new(), onNameNotEmpty = new();

    public void UpdateName()
    {
        text.Value = Entry.Data.LastKnownPlayerName;
        (string.IsNullOrWhiteSpace(text.Value) ? onNameEmpty : onNameNotEmpty).Invoke();
    }

    protected override void OnEnable()
    {
        PlayerData.OnLastKnownPlayerNameChanged += UpdateName;
        // Changes made while the component was disabled were not heard, so the name is read again
        // here.
        UpdateName();
    }

    protected override void OnDisable() => PlayerData.OnLastKnownPlayerNameChanged -= UpdateName;
}
