namespace Orlimo.Game;

/// <summary>Makes its object jump onto a limb of the current stickman.</summary>
public sealed class AttachToStickman : Component
{
    public StickmanTargetProvider stickmanTarget = new();

    public void Attach() => Transform.SetParent(stickmanTarget.GetRandomTransform(), keepWorldPlacement: false);
}
