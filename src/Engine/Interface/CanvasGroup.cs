namespace Orlimo.Engine;

/// <summary>Fades, greys out or lets presses through everything below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1;
    public bool interactable = true, blocksRaycasts = true;
}

/// <summary>What lies below this object is neither drawn nor pressed outside its rectangle.</summary>
public sealed class Clip : Component;
