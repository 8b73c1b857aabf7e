namespace Kestra;

/// <summary>Makes a copy of a template on request, and keeps no track of it.</summary>
public sealed class SpawnTemplate : Component
{
    public SceneObject templateObject = null!;
    public Transform? parentTransform;

    /// <summary>Whether the copy goes to <see cref="position"/> rather than keeping the template's placement.</summary>
    public bool setPosition;
    public bool isWorldPosition;
    public Vector3 position;

    public void Spawn()
    {
        if (isWorldPosition && !setPosition)
        {
            templateObject.Duplicate().Transform.SetParent(parentTransform);
            return;
        }
        var copy = templateObject.Duplicate(parentTransform).Transform;
        if (isWorldPosition)
            copy.Position3 = position;
        else if (setPosition)
            copy.LocalPosition3 = position;
    }
}
