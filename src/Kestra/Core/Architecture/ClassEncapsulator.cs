namespace Kestra;

/// <summary>A component that stands for a plain object, and may prepare it when it is first asked for.</summary>
public abstract class ClassEncapsulator<T> : Component
{
    private bool firstReference = true;

    public T EncapsulatedClass
    {
        get
        {
            if (firstReference)
            {
                firstReference = false;
                OnFirstReference();
            }
            return GetEncapsulatedClass();
        }
    }

    protected abstract T GetEncapsulatedClass();

    protected virtual void OnFirstReference() { }
}
