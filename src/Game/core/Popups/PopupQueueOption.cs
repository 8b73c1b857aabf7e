namespace Orlimo.Game;

/// <summary>What a popup does when another one is up.</summary>
public enum PopupQueueOption
{
    /// <summary>Covers it.</summary>
    ActiveImmediately,

    /// <summary>Waits at the head of the queue.</summary>
    ShowFirst,

    /// <summary>Waits at the tail of the queue.</summary>
    ShowLast,

    /// <summary>Covers it, and cannot be covered in turn.</summary>
    AlwaysOnTop,
}
