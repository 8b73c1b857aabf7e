/*
 * A wave takes a random number of bricks from the pool and starts them one by one, with random
 * pauses, at random points on a circle. Init works out the circle once the field is inited, and
 * all waves reuse it.
 */
namespace Orlimo.Game;

/// <summary>Throws a handful of bricks at the stickman from a circle about the centre of the field.</summary>
public sealed class ThrowingBall : PeriodicBall
{
    public Brick brickPrototype = null!;
    public float radiusMargin = 0.5f;
    public RandomFloat brickIntervalRange = new(0.2f, 0.9f);
    public RandomInt bricksCountRange = new(3, 7);

    private Vector2 playFieldCenter;
    private float throwRadius;

    protected override void Init()
    {
        Entry.Instance.GeneralPool.TryPushPrototype(brickPrototype);
        PlayField.WhenInited(() =>
        {
            playFieldCenter = PlayField.Transform.Position;
            // The smaller half size keeps the whole circle inside the field: halves of 5 and 3
            // with a margin of 0.5 give a radius of 2.5.
            throwRadius = MathF.Min(PlayField.HalftHeight, PlayField.HalftWidth) - radiusMargin;
        });
    }

    protected override void OnActivate() => StartRoutine(ThrowBricks());

    private IEnumerable<Wait> ThrowBricks()
    {
        int count = bricksCountRange;
        var damage = EffectiveDamage / count;
        for (var thrown = 0; thrown < count; thrown++)
        {
            var position = playFieldCenter + Numbers.Direction(Chance.Range(0f, 360)) * throwRadius;
            Entry.Instance.GeneralPool.Take(brickPrototype).StartWith(position, damage, toStorage: true);
            // Checked after the throw, so a ball that loses its slot during a pause still throws
            // one more brick before the wave ends.
            if (!IsStillInSlot)
                break;
            yield return Wait.Seconds(brickIntervalRange);
        }
        Finish();
    }
}
