namespace Orlimo.Engine;

public enum PointerAction { Down, Move, Up, Cancel }

public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

public enum Key { None, Escape, Enter, Backspace, Space, Left, Right, Up, Down }

/// <param name="Pointer">A finger's id, from 0, or <see cref="Mouse"/>.</param>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position, int Pointer = PointerEvent.Mouse)
{
    public const int Mouse = -1;
}

public readonly record struct Touch(int FingerId, Vector2 Position, TouchPhase Phase);

/// <summary>A key, or some typed text.</summary>
internal readonly record struct KeyPress(Key Key, string? Text = null);
