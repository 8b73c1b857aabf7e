namespace Kestra;

/// <summary>Lets a reaction destroy this object or change its layer.</summary>
public sealed class ComponentFunctions : Component
{
    public void DestroyOwnObject() => Owner.Destroy();

    public void SetLayer(string layerName) => Owner.Layer = Layers.Named(layerName);
}
