namespace Orlimo.Content;

/// <summary>Keeps a tutorial's words above the control that it has lifted, and its arrow bobbing over it.</summary>
internal sealed class TutorialPointer : Component
{
    private const float BobHeight = 7, BobsPerSecond = 1.5f;

    public GuidedTutorial tutorial = null!;
    public RectTransform arrow = null!;

    /// <summary>Points up from under the control where there is room, to leave what is written above it readable.</summary>
    public bool fromBelow;

    /// <summary>The words hang under the control, and the arrow points at it from the right.</summary>
    public bool underneath;

    protected override void OnLateFrame()
    {
        if (tutorial.Highlighted is not { WorldRect: var target })
            return;
        Transform.Position = Transform.Position with { Y = underneath ? target.Min.Y : target.Max.Y };
        var bob = BobHeight * (1 + float.SinPi(2 * BobsPerSecond * Time.Real));
        if (underneath)
        {
            var side = Transform.InverseTransformPoint(new(target.Max.X, target.Center.Y));
            arrow.LocalRotation = -90;
            arrow.LocalPosition = side + new Vector2(bob, 0);
            return;
        }
        var under = Transform.InverseTransformPoint(target.Min).Y;
        var below = fromBelow && Transform.Parent is RectTransform screen
            && under - arrow.Height - 2 * BobHeight >= Transform.InverseTransformPoint(screen.WorldRect.Min).Y;
        arrow.LocalRotation = below ? 180 : 0;
        arrow.LocalPosition = new(Transform.InverseTransformPoint(target.Center).X, below ? under - bob : bob);
    }
}
