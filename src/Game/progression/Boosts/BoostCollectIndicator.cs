/*
 * Turns the player's collect-boost flag into one of two configured texts, which the base class
 * obtains through GetString.
 */
namespace Orlimo.Game;

/// <summary>Says whether the collect boost runs.</summary>
public sealed class BoostCollectIndicator : ValueDisplayer<bool>
{
    public string boostedString = "", notBoostedString = "";

    protected override bool GetCurrentValue() => Entry.Data.IsCollectBoosted;

    protected override string GetString(bool value) => value ? boostedString : notBoostedString;
}
