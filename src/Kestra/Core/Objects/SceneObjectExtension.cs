namespace Lumo;

/// <summary>Shows and hides objects.</summary>
public static class SceneObjectExtension
{
    /// <summary>Goes by the object's own switch, whatever the state of its parents.</summary>
    public static void SetActiveExtend(this SceneObject sceneObject, bool active) => sceneObject.SetActive(active);
}
