/*
 * Edits a string from the frame's key presses while the field is selected and interactable.
 * OnFrame first settles whether it is editing, then applies the presses in order through Value,
 * whose setter trims the text, updates the label and placeholder, and notifies. OnLateFrame places
 * the caret afterwards, so it follows the text typed in that frame.
 */
using System.Globalization;

namespace Orlimo.Engine;

/// <summary>Takes typing while it holds the selection.</summary>
public sealed class TextField : Selectable
{
    public Text text = null!;
    public SceneObject? placeholder;

    /// <summary>A child of the text, which blinks at its end.</summary>
    public Graphic? caret;
    public int characterLimit = 280;

    /// <summary>Shows dots in place of what is typed.</summary>
    public bool isSecret;
    public EventList<string> onValueChanged = new(), onSubmit = new();

    private bool isEditing;

    public string Value
    {
        get;
        set
        {
            // Cuts only where a text element starts, so a surrogate pair or combined character is
            // not split. With a limit of 3, "ab" and a two-unit emoji start at 0, 1 and 2, which
            // leaves "ab".
            if (value.Length > characterLimit)
                value = value[..StringInfo.ParseCombiningCharacters(value).Last(start => start <= characterLimit)];
            if (field == value)
                return;
            // Stored before listeners run, so they read the new text, and assigning the same text
            // again from one returns early.
            field = value;
            text.Value = isSecret ? new('•', value.Length) : value;
            placeholder?.SetActive(value.Length == 0);
            onValueChanged.Invoke(value);
        }
    } = "";

    protected override void OnFrame()
    {
        SetEditing(EventSystem.Selected == Owner && IsInteractable);
        if (!isEditing)
            return;
        foreach (var (key, typed) in Input.KeyPresses)
        {
            if (typed is not null)
                Value += string.Concat(typed.Where(character => !char.IsControl(character)));
            else if (key == Key.Backspace && Value.Length > 0)
                Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]];
            else if (key == Key.Enter)
                onSubmit.Invoke(Value);
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Lit for the first 0.6 of each real second.
        caret?.Enabled = isEditing && Time.Real % 1 < 0.6f;
        if (isEditing)
            caret?.Transform.LocalPosition = text.End + new Vector2(Value.Length > 0 ? 2 : -3, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SetEditing(false);
    }

    private void SetEditing(bool editing)
    {
        // Another field may have taken the keyboard earlier in this frame.
        if (editing != isEditing && (editing || EventSystem.Selected == Owner || EventSystem.Selected?.Find<TextField>() is null))
            App.Host.SetTextInput(editing);
        isEditing = editing;
    }
}
