namespace Orlimo.Content;

/// <summary>Addresses for the game's own pictures, so that a post can carry one without anything being fetched.</summary>
public static class ArtAddress
{
    private const string Scheme = "art:";

    public static string Of(Sprite picture) => Scheme + picture.Name;

    /// <summary>None for any other address: the local feed downloads nothing.</summary>
    public static Sprite? Resolve(string? address)
    {
        try
        {
            return address?.StartsWith(Scheme, StringComparison.Ordinal) == true ? Art.Load(address[Scheme.Length..]) : null;
        }
        catch (Exception error) when (error is FileNotFoundException or ArgumentException)
        {
            // An old post may name a picture that the game no longer has.
            return null;
        }
    }
}
