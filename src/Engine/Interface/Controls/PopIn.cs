namespace Orlimo.Engine;

/// <summary>Springs its object up to full size whenever it is switched on, in real time.</summary>
public sealed class PopIn : Component
{
    public float startScale = 0.8f, duration = 0.22f;

    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        Transform.LocalScale = new(startScale);
    }

    protected override void OnAnimate()
    {
        if (elapsed >= duration)
            return;
        elapsed += Time.RealDelta;
        var left = Numbers.Clamp01(elapsed / duration) - 1;
        var overshoot = 1 + left * left * (2.7f * left + 1.7f);
        Transform.LocalScale = new(float.Lerp(startScale, 1, overshoot));
    }
}
