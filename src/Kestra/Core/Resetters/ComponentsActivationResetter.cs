/*
 * Records the Enabled flag of each listed component on save and writes the flags back by index on
 * reset, so the list must keep its entries and their order between the two calls.
 */
namespace Kestra;

/// <summary>Keeps the enabled flags of a list of components.</summary>
public sealed class ComponentsActivationResetter : Component, IResetableObject
{
    public List<Component> components = [];

    [Copied] private List<bool> state = [];

    public void SaveCurrentState()
    {
        state = [];
        foreach (var component in components)
            state.Add(Living(component).Enabled);
    }

    public void ResetToLastSavedState()
    {
        // Bounded by the saved flags, not the list: before any save this does nothing, and
        // components appended since the save are left as they are.
        for (var i = 0; i < state.Count; i++)
            Living(components[i]).Enabled = state[i];
    }

    /// <summary>Lists every other component on this object and below it.</summary>
    public void GetAllComponents() =>
        components = Owner.FindAllInChildren<Component>(includeInactive: true).FindAll(other => other != this);

    /// <summary>
    /// Compares owners, so components that sit beside this one on the same object are left out too.
    /// </summary>
    public void GetAllComponentsFromChildrenOnly() =>
        components = Owner.FindAllInChildren<Component>(includeInactive: true).FindAll(other => other.Owner != Owner);

    public void AddComponentToList(Component component)
    {
        if (!components.Contains(component))
            components.Add(component);
    }

    /// <summary>
    /// Removal shifts later entries down, so save again before the next reset.
    /// </summary>
    public void RemoveNoneElements() => components.RemoveAll(component => component is not { IsAlive: true });

    private Component Living(Component? component) => component is { IsAlive: true }
        ? component
        : throw new InvalidOperationException($"{this} lists a component that is gone.");
}
