namespace Orlimo.Game;

/// <summary>
/// Circles the field with a beam aimed at its centre, and deals its whole damage each time the beam moves onto the
/// stickman. A beam that rests on him burns him once, as soon as he can be hurt: one who is born in the beam, or who is
/// still immortal when it reaches him, is not spared for the rest of the sweep.
/// </summary>
public class RedLaserBall : LaserBall
{
    public float radiusMargin = 0.5f, scanDuration = 10, disappearDuration = 1;
    public float startAngle, finishAngle = 720;
    public Transform rotationTransform = null!;

    /// <summary>A child of <see cref="rotationTransform"/>.</summary>
    public Transform scanTransform = null!;

    private bool isScanning, isHittingPlayer;
    private Vector2 playFieldCenter;
    private float scanRadius, scanDistance;
    private int scanLayerMask;
    private RaycastHit2D beamHit;

    /// <summary>The stickman whom the beam has hurt since it last moved onto one.</summary>
    private Stickman? burnt;

    public override RaycastHit2D BeamHit => beamHit;
    public override Transform ScanTransform => scanTransform;
    public override bool IsScanning => isScanning;
    public override bool IsHittingPlayer => isHittingPlayer;

    protected virtual void OnHitPlayerThisFrame(bool hitLastFrame) { }

    protected override void Init()
    {
        scanLayerMask = Layers.Mask(GameConst.LayerStickman, GameConst.LayerWall, GameConst.LayerStickmanShield);
        PlayField.WhenInited(() =>
        {
            GetThrowPositionParameters();
            SetupInitialPosition();
        });
    }

    protected override void OnActivate() => StartRoutine(ScanSingle());

    protected override void HideVisual() => isScanning = isHittingPlayer = false;

    private void GetThrowPositionParameters()
    {
        playFieldCenter = PlayField.Transform.Position;
        scanRadius = MathF.Min(PlayField.HalftHeight, PlayField.HalftWidth) - radiusMargin;
        scanDistance = 3 * MathF.Max(PlayField.HalftHeight, PlayField.HalftWidth);
    }

    private void SetupInitialPosition()
    {
        rotationTransform.Position = playFieldCenter;
        scanTransform.Position = playFieldCenter + Vector2.UnitY * scanRadius;
    }

    private IEnumerable<Wait> ScanSingle()
    {
        (isScanning, isHittingPlayer, burnt) = (true, false, null);
        for (var time = 0f; time < scanDuration;)
        {
            rotationTransform.Rotation = Numbers.Lerp(startAngle, finishAngle, time / scanDuration);
            var hitLastFrame = isHittingPlayer;
            Scan();
            if (isHittingPlayer)
            {
                Burn();
                OnHitPlayerThisFrame(hitLastFrame);
            }
            else
                burnt = null;
            time += Time.Delta;
            if (!IsStillInSlot)
                break;
            yield return Wait.NextFrame;
        }
        isHittingPlayer = false;
        yield return Wait.For(Disappear());
        isScanning = false;
        Finish();
    }

    private void Scan()
    {
        var origin = scanTransform.Position;
        var hit = Physics2D.Raycast(origin, playFieldCenter - origin, scanDistance, scanLayerMask);
        beamHit = hit ?? default;
        isHittingPlayer = hit?.Collider.Owner.Tag == GameConst.TagStickman;
    }

    private void Burn()
    {
        var stickman = StickmanManager.CurrentStickman;
        if (stickman == burnt || !StickmanManager.IsDamagable(overrideImmortality: false))
            return;
        burnt = stickman;
        CauseDamage();
    }

    private IEnumerable<Wait> Disappear()
    {
        var (start, end) = (beamHit.Point, scanTransform.Position);
        for (var time = 0f; time < disappearDuration;)
        {
            time += Time.Delta;
            beamHit = beamHit with { Point = Numbers.Lerp(start, end, time / disappearDuration) };
            yield return Wait.NextFrame;
        }
    }
}
