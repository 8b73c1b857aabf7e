namespace Orlimo.Game;

/// <summary>Shows how the stickman is doing: he blinks, winces at a hit, and worries as his health runs low.</summary>
public sealed class StickmanFace : Component
{
    public Stickman stickman = null!;
    public StickmanBodyPart head = null!;
    public SpriteRenderer face = null!;
    public Sprite calm = null!, blinking = null!, worried = null!, dead = null!;
    public List<Sprite> winces = [];
    public float worriedBelowHealthRatio = 0.4f, winceSeconds = 0.5f, blinkSeconds = 0.12f, blinkInterval = 2.8f;
    public EventList onWince = new();

    private Sprite? wince;
    private float sinceWince;

    protected override void OnEnable() => StickmanManager.OnTakeDamage += StickmanManager_OnTakeDamage;

    protected override void OnLateFrame()
    {
        sinceWince += Time.Delta;
        face.sprite = head.Detached ? dead
            : wince is not null && sinceWince < winceSeconds ? wince
            : Entry.Instance.stickmanMan.HealthRatio < worriedBelowHealthRatio ? worried
            : sinceWince % blinkInterval > blinkInterval - blinkSeconds ? blinking
            : calm;
    }

    protected override void OnDisable() => StickmanManager.OnTakeDamage -= StickmanManager_OnTakeDamage;

    // One wince is let play out, or a laser's stream of hits would make the face flicker.
    private void StickmanManager_OnTakeDamage(StickmanDamage damage, double takenDamage)
    {
        if (stickman.DiedFlag || (wince is not null && sinceWince < winceSeconds * 0.4f))
            return;
        (wince, sinceWince) = (winces.GetRandomItem(), 0);
        onWince.Invoke();
    }
}
