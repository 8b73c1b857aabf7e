/*
 * Each Roll draws once and invokes exactly one of two event lists; a subclass can supply the
 * chance by overriding HappeningChance.
 */
namespace Kestra;

/// <summary>Chooses between two reactions by chance.</summary>
public class Dice : Component
{
    public float happeningChance = 0.5f;
    public EventList onHappened = new(), onNotHappened = new();

    public virtual float HappeningChance => happeningChance;

    public void Roll() => (Chance.Value <= HappeningChance ? onHappened : onNotHappened).Invoke();
}
