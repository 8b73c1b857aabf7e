namespace Orlimo.Game;

/// <summary>Reads a value in every frame and redraws only when it differs, so the value needs no change event.</summary>
public abstract class ValueDisplayer<T> : Component
{
    /// <summary>Left unset, the text on the same object.</summary>
    public Text text = null!;

    private T lastValue = default!;

    protected abstract T GetCurrentValue();

    protected virtual string GetString(T value) => FormattableString.Invariant($"{value}");

    protected virtual bool IsDifferentValue(T oldValue, T newValue) => Comparer<T>.Default.Compare(oldValue, newValue) != 0;

    protected virtual void Display(T currentValue) => text.Value = GetString(currentValue);

    /// <summary>Fills the references that were left unset from the same object.</summary>
    protected virtual void FindDefaultTargets() => text ??= Find<Text>()!;

    protected override void OnEnable()
    {
        FindDefaultTargets();
        Display(lastValue = GetCurrentValue());
    }

    protected override void OnFrame()
    {
        var value = GetCurrentValue();
        if (IsDifferentValue(lastValue, value))
            Display(lastValue = value);
    }
}
