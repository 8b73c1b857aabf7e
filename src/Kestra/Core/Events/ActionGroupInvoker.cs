namespace Kestra;

/// <summary>Invokes one of several groups of reactions, chosen by name or by position.</summary>
public sealed class ActionGroupInvoker : Component
{
    public List<ActionGroup> actionGroups = [];

    public void InvokeActionGroupByName(string groupName) =>
        actionGroups.Find(group => group.Name == groupName)?.Actions.Invoke();

    public void InvokeActionGroupById(int groupId) => actionGroups[groupId].Actions.Invoke();
}

/// <summary>A named list of reactions.</summary>
public sealed class ActionGroup
{
    public string name = "";
    public EventList actions = new();

    public string Name => name;
    public EventList Actions => actions;
}
