namespace Orlimo.Game;

/// <summary>Keeps its object's x axis pointing at the stickman.</summary>
public sealed class StickmanAimer : StickmanWatcher
{
    protected override void OnLateFrame() => Transform.Right = Target - Transform.Position;
}
