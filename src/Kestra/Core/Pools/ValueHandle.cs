namespace Kestra;

/// <summary>A value that announces every write, changed or not.</summary>
public sealed class ValueHandle<T>
{
    public delegate void ValueChangeHandler(T oldValue, T newValue);

    private T value = default!;

    public event ValueChangeHandler? OnValueChanged;

    public T Value
    {
        get => value;
        set
        {
            (var oldValue, this.value) = (this.value, value);
            OnValueChanged?.Invoke(oldValue, value);
        }
    }
}
