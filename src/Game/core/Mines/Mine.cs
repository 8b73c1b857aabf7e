/*
 * Pays out a heap of coins hit by hit until it is empty. Tap damage goes straight into the
 * player's balance, while weapon damage goes into coinsStorage, which is collected separately.
 * Both paths end in DecreaseValue, which redraws the mine or, at zero, takes it off its field and
 * destroys it. StartWith must run before any hit, since it supplies the amount, the cell and the
 * field.
 */
namespace Orlimo.Game;

/// <summary>A heap of coins in the field, which taps and rolling weapons dig away.</summary>
public sealed class Mine : Component, IColliderPointerListener, ICollisionListener
{
    public Text valueText = null!;
    public ParticleSystem tapParticle = null!;
    public int particleBurstCount = 30;
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>Its red is not used: that channel fades from 1 to 0 as the mine empties.</summary>
    public Color maxColor = Color.White;
    public EventList onDecreaseValue = new(), onTapped = new();

    private MineField mineField = null!;
    private double maxCoinsValue;
    /// <summary>
    /// Set once the mine is empty; later taps and hits then return early, so it cannot leave the
    /// field twice.
    /// </summary>
    private bool diedFlag;

    public Vector2 MineCellPos { get; private set; }
    public double CoinsValue { get; private set; }

    public void StartWith(double coinsValue, Vector2 mineCellPos, Vector2 topLeftPosition, MineField mineField)
    {
        (CoinsValue, maxCoinsValue, MineCellPos, this.mineField) = (coinsValue, coinsValue, mineCellPos, mineField);
        Transform.Position = topLeftPosition;
        DisplayValue();
        UpdateColor();
        Owner.SetActive(true);
    }

    public void OnMouseDown()
    {
        if (diedFlag)
            return;
        var value = BrickThrower.TapDamage;
        // Capped by what is left, so it must come before DecreaseValue: with 10 coins left, a tap
        // of 15 pays 10.
        Entry.Data.AddCoins(Math.Min(value, CoinsValue));
        DecreaseValue(value);
        onTapped.Invoke();
        tapParticle.Play();
        tapParticle.Emit(particleBurstCount);
    }

    public void OnCollisionEnter(Collision2D collision)
    {
        if (collision.Other is { Tag: GameConst.TagBall } ball)
            OnHitBall(ball);
    }

    private void OnHitBall(SceneObject ballGaneObject)
    {
        if (diedFlag)
            return;
        var value = ballGaneObject.Get<Ball>().MaxDamageValue * (Entry.Data.isBallBoosted ? Entry.Instance.gameBalance.ballBoostPower : 1);
        Entry.Data.coinsStorage += Math.Min(value, CoinsValue);
        DecreaseValue(value);
    }

    private void DecreaseValue(double coinsValue)
    {
        CoinsValue = Math.Max(0, CoinsValue - coinsValue);
        if (CoinsValue == 0)
        {
            // The emptying hit skips onDecreaseValue, though a tap still goes on to raise
            // onTapped.
            Disappear();
            return;
        }
        onDecreaseValue.Invoke();
        DisplayValue();
        UpdateColor();
    }

    private void DisplayValue() => valueText.Value = BigNumberStringUnited.ToLargeNumberString(CoinsValue);

    /// <summary>
    /// With 25 of 100 coins left, red is 0.25.
    /// </summary>
    private void UpdateColor() => spriteRenderer.color = maxColor with { R = (float)(CoinsValue / maxCoinsValue) };

    private void Disappear()
    {
        diedFlag = true;
        mineField.RemoveMine(this);
        Owner.Destroy();
    }
}
