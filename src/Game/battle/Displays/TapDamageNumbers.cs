namespace Orlimo.Game;

/// <summary>Shows, where a tap lands, the coins that its brick has paid.</summary>
public sealed class TapDamageNumbers : Component
{
    /// <summary>Holds a text, and returns itself to the pool.</summary>
    public GeneralPoolMember numberPrototype = null!;
    public float clearance = 0.5f;

    // A brick that lands on several limbs at once is paid for each, and those touches may come after its first one.
    private readonly List<(Brick Brick, Vector2 Point)> landed = [];
    private (double Amount, string Text) last = (0, "");

    /// <summary>At a brick's first touch of him. Its number comes at the end of the frame, once all its touches are in.</summary>
    public void ShowFor(Brick brick, Vector2 point) => landed.Add((brick, point));

    protected override void OnLateFrame()
    {
        foreach (var (brick, point) in landed)
            ShowAt(point, brick.Paid);
        landed.Clear();
    }

    private void ShowAt(Vector2 point, double paid)
    {
        if (paid <= 0)
            return;
        if (paid != last.Amount)
            last = (paid, "+" + BigNumberStringUnited.ToLargeNumberString(Math.Max(paid, 1)));
        var number = Entry.Instance.GeneralPool.Take(numberPrototype);
        // A little way out from him, to leave his face in view.
        var outward = (point - Entry.Instance.stickmanMan.CurrentStickman.body.Transform.Position).Normalized();
        number.Transform.Position = point + outward * clearance;
        number.Transform.Children[0].Owner.Get<Text>().Value = last.Text;
        number.Owner.SetActive(true);
    }
}
