namespace Orlimo.Engine;

/// <summary>Reports a press that is released over it.</summary>
public class Button : Selectable, IPointerClickHandler
{
    public EventList onClick = new();

    public void OnPointerClick(Pointer pointer)
    {
        if (IsInteractable)
            onClick.Invoke();
    }
}
