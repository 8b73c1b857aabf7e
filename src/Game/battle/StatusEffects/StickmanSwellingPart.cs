namespace Orlimo.Game;

/// <summary>A mark that swells with a status timer, up to a size drawn anew for each episode.</summary>
public abstract class StickmanSwellingPart : Component
{
    public Stickman stickman = null!;
    public RandomFloat maxScaleRange = new(1, 1.2f);

    private float? maxScale;

    /// <summary>The time left, as a share of its cap.</summary>
    protected abstract float Severity { get; }

    public void SetScale(float scale) => Transform.LocalScale = new(scale);

    protected override void OnCreate() => SetScale(0);

    protected override void OnFrame()
    {
        maxScale = Severity > 0 ? maxScale ?? (float)maxScaleRange : null;
        SetScale(Numbers.Lerp(0, maxScale ?? 0, Severity));
    }
}

/// <summary>A bee sting.</summary>
public sealed class StickmanStungPart : StickmanSwellingPart
{
    protected override float Severity => stickman.CurrentStungTime / stickman.MaxStungTime;
}

/// <summary>A patch of rot.</summary>
public sealed class StickmanDecayPart : StickmanSwellingPart
{
    protected override float Severity => stickman.CurrentDecayTime / stickman.MaxDecayTime;
}

/// <summary>A block of ice, which keeps its size until he has nearly thawed.</summary>
public sealed class StickmanIcePart : StickmanSwellingPart
{
    protected override float Severity => 5 * stickman.CurrentFreezeTime / stickman.maxFreezeTime;
}
