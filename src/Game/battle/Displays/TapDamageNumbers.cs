namespace Orlimo.Game;

/// <summary>Shows, where a tap lands, the coins that it has just paid.</summary>
public sealed class TapDamageNumbers : Component
{
    /// <summary>Holds a text, and returns itself to the pool.</summary>
    public GeneralPoolMember numberPrototype = null!;
    public float clearance = 0.5f;

    private double unshown;
    private (double Amount, string Text) last = (0, "");

    public void ShowAt(Vector2 point)
    {
        if (unshown <= 0)
            return;
        if (unshown != last.Amount)
            last = (unshown, "+" + BigNumberStringUnited.ToLargeNumberString(Math.Max(unshown, 1)));
        unshown = 0;
        var number = Entry.Instance.GeneralPool.Take(numberPrototype);
        // A little way out from him, to leave his face in view.
        var outward = (point - Entry.Instance.stickmanMan.CurrentStickman.body.Transform.Position).Normalized();
        number.Transform.Position = point + outward * clearance;
        number.Transform.Children[0].Owner.Get<Text>().Value = last.Text;
        number.Owner.SetActive(true);
    }

    protected override void OnEnable() => StickmanManager.OnTakeDamage += StickmanManager_OnTakeDamage;

    protected override void OnDisable() => StickmanManager.OnTakeDamage -= StickmanManager_OnTakeDamage;

    private void StickmanManager_OnTakeDamage(StickmanDamage damage, double takenDamage)
    {
        if (!damage.toStorage)
            unshown = takenDamage;
    }
}
