namespace Orlimo.Game;

/// <summary>The platform's own review dialog.</summary>
public static class NativeReviewRequest
{
    /// <summary>Whether the dialog was requested. None of the game's platforms offers one.</summary>
    public static bool RequestReview() => false;
}
