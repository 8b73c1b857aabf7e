namespace Orlimo.Game;

/// <summary>A bar filled to the stickman's share of health.</summary>
public sealed class StickmanHealthBarDisplayer : Component
{
    public Image healthBar = null!;

    protected override void OnFrame() => healthBar.fillAmount = Entry.Instance.stickmanMan.HealthRatio;
}

/// <summary>A bar that trails the stickman's health: a large drop starts slowly and settles quickly.</summary>
public sealed class StickmanAnimatedHealthBar : Component
{
    public Image healthBar = null!;
    public float timeToFull = 1;

    private float currentDisplayValue;

    /// <summary>Skips the climb back to full, for a bar that lies behind another.</summary>
    public void Refill() => currentDisplayValue = 1;

    protected override void OnFrame()
    {
        var target = Entry.Instance.stickmanMan.HealthRatio;
        if (MathF.Abs(currentDisplayValue - target) is var gap and > 0)
            currentDisplayValue = Numbers.MoveTowards(currentDisplayValue, target, Time.Delta / timeToFull / gap);
        healthBar.fillAmount = currentDisplayValue;
    }
}

/// <summary>White at a birth, turning red as the immortality runs out.</summary>
public sealed class StickmanHealthColor : Component
{
    public Graphic graphic = null!;

    protected override void OnFrame() => graphic.color = Color.FromHsv(0, 1 - Entry.Instance.stickmanMan.ImmortalTimeProgress, 1);
}
