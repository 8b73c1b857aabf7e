namespace Orlimo.Game;

/// <summary>Who made which asset. It is a record for the team; the game does not read it.</summary>
public sealed class AssetCredits : Asset
{
    public List<AssetCredit> assets = [];
}

public sealed record AssetCredit(string name, string author, string url, Asset? asset);
