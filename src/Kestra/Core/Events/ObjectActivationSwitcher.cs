namespace Kestra;

/// <summary>Flips an object's own switch.</summary>
public sealed class ObjectActivationSwitcher : Component
{
    public SceneObject targetObject = null!;

    public void Switch() => targetObject.SetActive(!targetObject.ActiveSelf);
}
