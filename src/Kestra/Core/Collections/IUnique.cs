namespace Kestra;

/// <summary>Something with an id of its own.</summary>
public interface IUnique<out T>
{
    T Id { get; }
}
