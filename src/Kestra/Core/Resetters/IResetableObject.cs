namespace Kestra;

/// <summary>Remembers some state when told to, and later puts it back.</summary>
public interface IResetableObject
{
    void SaveCurrentState();

    void ResetToLastSavedState();
}
