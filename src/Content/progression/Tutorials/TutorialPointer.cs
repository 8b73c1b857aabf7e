namespace Orlimo.Content;

/// <summary>Keeps a tutorial's words above the control that it has lifted, and its arrow bobbing over it.</summary>
internal sealed class TutorialPointer : Component
{
    private const float BobHeight = 7, BobsPerSecond = 1.5f;

    public GuidedTutorial tutorial = null!;
    public RectTransform arrow = null!;

    protected override void OnLateFrame()
    {
        if (tutorial.Highlighted is not { WorldRect: var target })
            return;
        Transform.Position = Transform.Position with { Y = target.Max.Y };
        var bob = BobHeight * (1 + float.SinPi(2 * BobsPerSecond * Time.Real));
        arrow.LocalPosition = new(Transform.InverseTransformPoint(target.Center).X, bob);
    }
}
