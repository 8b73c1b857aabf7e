namespace Orlimo.Game;

/// <summary>The moments of this run that wait to be posted, newest first.</summary>
public sealed class SharableCenter : Component
{
    private static readonly List<SharableContent> sharableContents = [];

    public static event Action? OnChanged;

    public static int Count => sharableContents.Count;

    public static SharableContent GetSharableContent(int index) => sharableContents[index];

    /// <summary>Drops the moment while the social features are locked.</summary>
    public static void TryAddSharableContent(SharableContent content)
    {
        if (!UnlockGetSocial.Unlocked)
            return;
        sharableContents.Insert(0, content);
        OnChanged?.Invoke();
    }

    public static void RemoveSharableContent(SharableContent content)
    {
        if (sharableContents.Remove(content))
            OnChanged?.Invoke();
    }
}
