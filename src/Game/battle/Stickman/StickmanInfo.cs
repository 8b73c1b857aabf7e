/*
 * Describes one catalogue entry: its texts and pictures, its weight in a draw, what unlocks it and
 * how it scales health. Availability and the template are looked up on each read, so they follow
 * the current player data and resourcePath.
 */
namespace Orlimo.Game;

/// <summary>One kind of stickman.</summary>
public sealed record StickmanInfo : IWeighted
{
    public string name = "", description = "", resourcePath = "";
    public Sprite icon = null!, thumbnail = null!;
    public Color iconColor = Color.White;
    public float weight, maxHealthFactor = 1;
    public int minKills, minLevels;
    public bool notAvailableWhenInLuckyWheel, sharable;
    public string sharingImageUrl = "";

    /// <summary>In ad coins; a kind with a negative cost cannot be summoned.</summary>
    public int summonCost;

    /// <summary>Its place in the catalogue.</summary>
    public int id;

    public int Id => id;
    public float Weight => weight;
    public bool Summonable => summonCost >= 0;

    public SceneObject Prototype =>
        Prototypes.Load(resourcePath)
            ?? throw new InvalidOperationException($"The stickman {name} has no template at {resourcePath}.");

    /// <summary>
    /// Both minimums are inclusive, so minKills 10 opens the kind at the tenth kill.
    /// </summary>
    public bool IsAvailable =>
        Entry.Data is var data && data.stickmanKilledCount >= minKills && data.playerLevel >= minLevels
        && !(notAvailableWhenInLuckyWheel && Entry.Instance.luckyWheelSpinner is { IsActiveAndEnabled: true });

    /// <summary>
    /// Returns a copy and leaves this instance with its old id, so the caller must keep the result.
    /// </summary>
    public StickmanInfo SetId(int newId) => this with { id = newId };

    /// <summary>
    /// A factor of 1.5 turns a default of 200 into 300.
    /// </summary>
    public double GetCustomHealth(double defaultMaxHealth) => maxHealthFactor * defaultMaxHealth;

    public void ShowDescription() =>
        Entry.Instance.infoPopup.ShowPopup<InfoPopup>().Show(name.ToUpperInvariant(), description, thumbnail);

    public override string ToString() => name;
}
