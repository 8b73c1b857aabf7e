namespace Orlimo.Game;

/// <summary>Something that a living stickman can lose.</summary>
public class StickmanDetachable : Component, IWeighted
{
    public float detachableWeight = 1;
    public EventList onDetach = new();

    public virtual float Weight => detachableWeight;

    public void Detach() => onDetach.Invoke();
}
