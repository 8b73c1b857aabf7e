/*
 * Registers the prototype with the chosen pool on creation, then takes a copy per call, places it
 * and switches it on. Spawn does the same as SpawnWithResult for callers that need no result.
 */
namespace Orlimo.Game;

/// <summary>Brings out a pooled copy of a prototype on request.</summary>
public sealed class GeneralPoolMemberSpawner : Component
{
    public GeneralPoolMember prototype = null!;
    public Transform? spawningPosition, transformParent;

    /// <summary>Without one, the main scene's pool serves.</summary>
    public CustomGeneralPool? customGeneralPool;

    private GeneralPool Pool => customGeneralPool?.GeneralPool ?? Entry.Instance.GeneralPool;

    public void TryInit() => Pool.TryPushPrototype(prototype);

    public void Spawn() => SpawnWithResult();

    public GeneralPoolMember SpawnWithResult()
    {
        var member = Pool.Take(prototype);
        member.Transform.SetParent(transformParent);
        if (spawningPosition is not null)
            member.Transform.Position3 = spawningPosition.Position3;
        // Switched on last, so that whatever reacts to it finds the parent and position already
        // set.
        member.Owner.SetActive(true);
        return member;
    }

    protected override void OnCreate() => TryInit();
}
