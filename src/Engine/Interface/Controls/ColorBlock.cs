/*
 * Holds a control's tints and picks one by state: Selectable works out the state, calls For,
 * multiplies the result by Multiplier and has its graphic fade to it over FadeDuration, or at once
 * when the change is instant.
 */
namespace Orlimo.Engine;

public enum SelectionState { Normal, Highlighted, Pressed, Selected, Disabled }

public enum StateTransition { None, ColorTint }

/// <summary>A control's tint in each of its states.</summary>
public record struct ColorBlock(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled)
{
    /// <summary>
    /// Set when a constructor runs; default(ColorBlock) skips that and leaves 0 here and in
    /// FadeDuration.
    /// </summary>
    public float Multiplier { get; set; } = 1;
    public float FadeDuration { get; set; } = 0.08f;

    /// <summary>One colour, lighter under the pointer and darker when pressed.</summary>
    public static ColorBlock Shades(Color normal, Color disabled) =>
        new(normal, Color.Lerp(normal, Color.White.WithAlpha(normal.A), 0.12f),
            (normal * 0.88f).WithAlpha(normal.A), normal, disabled);

    public readonly Color For(SelectionState state) => state switch
    {
        SelectionState.Normal => Normal,
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Color.Black,
    };
}
