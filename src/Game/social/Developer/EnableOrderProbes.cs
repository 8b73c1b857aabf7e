namespace Orlimo.Game.Probes;

/// <summary>With <see cref="B"/> and <see cref="C"/>, shows in the log in which order components are enabled.</summary>
public sealed class A : Component
{
    protected override void OnEnable() => Log.Info("A");
}

public class B : Component
{
    protected override void OnEnable() => Log.Info("B");
}

public sealed class C : B;
