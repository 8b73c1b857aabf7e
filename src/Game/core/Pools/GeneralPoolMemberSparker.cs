/*
 * Runs a routine that turns elapsed game time into spawns from the shared pool, each at a random
 * point between two corners. Spark starts it and Stop ends it; the prototype is registered with
 * the pool before anything is taken.
 */
namespace Orlimo.Game;

/// <summary>Scatters pooled copies of a prototype over a rectangle at a steady rate.</summary>
public sealed class GeneralPoolMemberSparker : Component
{
    public GeneralPoolMember prototype = null!;

    /// <summary>Copies taken out by others count too.</summary>
    public int maxActiveStars = 30;

    public Transform corner_1 = null!, corner_2 = null!;

    /// <summary>Spawns per second of game time.</summary>
    public float rate = 1;

    private static GeneralPool Pool => Entry.Instance.GeneralPool;

    public void TryInit() => Pool.TryPushPrototype(prototype);

    public void Spark()
    {
        TryInit();
        // Ends a loop that is already running; two at once would double the rate.
        Stop();
        StartRoutine(SparkLoop());
    }

    public void Stop() => StopAllRoutines();

    public void SpawnRandom()
    {
        var member = Pool.Take(prototype);
        member.Transform.Position3 = GetRandomPosition();
        member.Owner.SetActive(true);
    }

    public Vector3 GetRandomPosition()
    {
        var (from, to) = (corner_1.Position3, corner_2.Position3);
        return new(Chance.Range(from.X, to.X), Chance.Range(from.Y, to.Y), from.Z);
    }

    protected override void OnCreate() => TryInit();

    private IEnumerable<Wait> SparkLoop()
    {
        var inUse = Pool.GetActiveMembersCountValueHandle(prototype.PrototypeId);
        for (var unspent = Time.Delta; ; unspent += Time.Delta)
        {
            // Whole spawns are taken and the fraction is carried over: at rate 2, 1.3 unspent
            // seconds give 2 spawns and leave 0.3. Spawns held back by the cap are not made up
            // later, as their time is already spent.
            var due = (int)(unspent * rate);
            unspent -= due / rate;
            for (; due > 0 && inUse.Value < maxActiveStars; due--)
                SpawnRandom();
            yield return Wait.NextFrame;
        }
    }
}
