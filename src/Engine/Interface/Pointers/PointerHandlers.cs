namespace Orlimo.Engine;

/// <summary>The mouse or a finger, as the interface follows it. Positions are logical units from the top left.</summary>
public sealed class Pointer
{
    internal Pointer(int id) => Id = id;

    public int Id { get; }
    public Vector2 Position { get; internal set; } = new(-1);
    public Vector2 PressPosition { get; internal set; }

    internal SceneObject? Hovered { get; set; }
    internal SceneObject? Pressed { get; set; }

    /// <summary>What was under the press, until the pointer has moved far enough to start a drag.</summary>
    internal SceneObject? DragOrigin { get; set; }
    internal IDragHandler? Dragged { get; set; }

    /// <summary>Where the pointer is in a transform's own space.</summary>
    public Vector2 In(Transform transform) => transform.InverseTransformPoint(Screen.ToInterface(Position));
}

/// <summary>A press goes to the nearest object, from the graphic upwards, that has one of these.</summary>
public interface IPointerHandler;

public interface IPointerDownHandler : IPointerHandler { void OnPointerDown(Pointer pointer); }

public interface IPointerUpHandler : IPointerHandler { void OnPointerUp(Pointer pointer); }

public interface IPointerClickHandler : IPointerHandler { void OnPointerClick(Pointer pointer); }

public interface IPointerEnterHandler : IPointerHandler { void OnPointerEnter(Pointer pointer); }

public interface IPointerExitHandler : IPointerHandler { void OnPointerExit(Pointer pointer); }

public interface IDragHandler
{
    /// <summary>Answers whether it takes the drag; if not, the handlers above it are asked.</summary>
    bool OnBeginDrag(Pointer pointer);

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer);
}
