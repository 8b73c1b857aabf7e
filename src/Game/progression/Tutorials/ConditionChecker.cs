namespace Orlimo.Game;

/// <summary>A condition that says when it is worth checking again.</summary>
public abstract class ConditionChecker
{
    public event Action? OnConditionMightChanged;

    public abstract bool Check();

    public void TriggerOnConditionMightChanged() => OnConditionMightChanged?.Invoke();
}
