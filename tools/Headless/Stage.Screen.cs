namespace Orlimo.Headless;

/// <summary>A control that a press would reach.</summary>
/// <param name="Label">The texts on it.</param>
public sealed record VisibleControl(Selectable Control, string Name, string Label, Vector2 Position);

public sealed record VisibleText(string Value, Vector2 Position);

public partial class Stage
{
    /// <summary>The controls that are on the screen and not covered.</summary>
    public List<VisibleControl> Controls =>
    [
        .. from control in Scenes.FindAll<Selectable>()
           where control.Enabled && control.GetType() != typeof(Selectable) && IsReachable(control)
           select new VisibleControl(control, control.Owner.Name, string.Join(' ', LabelsOf(control)), CentreOf(control)),
    ];

    /// <summary>The texts of the interface that are on the screen, those behind a popup included.</summary>
    public List<VisibleText> Texts =>
    [
        .. from text in Scenes.FindAll<Text>()
           where text is { Enabled: true, Value.Length: > 0, color.A: > 0 } && IsShown(text)
           select new VisibleText(text.Value, CentreOf(text)),
    ];

    /// <summary>Whether some text on the screen contains these words.</summary>
    public bool Sees(string words) => Texts.Any(text => text.Value.Contains(words, StringComparison.Ordinal));

    /// <summary>Whether a press would reach a control of this name or label, and the control would answer.</summary>
    public bool CanTap(string name) => Named(name).Any(control => IsReachable(control) && control.IsInteractable);

    /// <summary>
    /// A real press at the centre of the control with this name or label; of several, the one at that place in reading order.
    /// It fails if the control is hidden or covered.
    /// </summary>
    public void Tap(string name, int nth = 0)
    {
        var reachable = Named(name).Where(IsReachable).Select(CentreOf)
            .OrderBy(at => MathF.Round(at.Y)).ThenBy(at => at.X).ToList();
        if (nth >= reachable.Count)
        {
            var offered = string.Join(", ", Controls.Select(control => control.Name));
            var fault = Named(name).Any() ? "covered" : "not on the screen";
            throw new InvalidOperationException($"\"{name}\" is {fault}. Within reach: {offered}.");
        }
        Tap(reachable[nth].X, reachable[nth].Y);
    }

    /// <inheritdoc cref="Tap(string, int)"/>
    public void Tap(Selectable control)
    {
        if (!IsReachable(control))
            throw new InvalidOperationException($"{control} is hidden or covered.");
        Tap(CentreOf(control).X, CentreOf(control).Y);
    }

    /// <summary>Turns the wheel over a point, from the start of the list there, until a control is within reach.</summary>
    public void ScrollTo(string name, float x = Screen.Width / 2f, float y = Screen.Height / 2f)
    {
        for (var turns = 0; !Named(name).Any(IsReachable); turns++)
        {
            if (turns > 200)
                throw new InvalidOperationException($"Scrolling did not bring \"{name}\" within reach.");
            Scroll(x, y, turns == 0 ? 1000 : -1);
            Wait(0.35);
        }
    }

    /// <summary>The one active component of a type.</summary>
    public T The<T>() where T : class => Scenes.FindAll<T>().Single();

    public static Vector2 CentreOf(Component widget) => Screen.FromInterface(widget.RectTransform.WorldRect.Center);

    // Not those of the controls inside it: a popup lies inside its dimmer.
    private static IEnumerable<string> LabelsOf(Selectable control) =>
        control.Owner.FindAllInChildren<Text>().Where(text => text.Owner.FindInParents<Selectable>() == control)
            .Select(text => text.Value);

    private static IEnumerable<Selectable> Named(string name) => Scenes.FindAll<Selectable>().Where(control =>
        control.Owner.Name == name || (control.GetType() != typeof(Selectable) && LabelsOf(control).Contains(name)));

    private static bool IsReachable(Selectable control) => control.IsWithinReach;

    private static bool IsShown(Text text)
    {
        var area = text.RectTransform.WorldRect.Inflated(1e-3f);
        for (var node = text.Owner; node is not null; node = node.Parent)
        {
            if (node.Find<CanvasGroup>() is { alpha: <= 0 })
                return false;
            if (node.Find<Clip>() is not null && !node.RectTransform.WorldRect.Overlaps(area))
                return false;
            if (node.Find<Canvas>() is { } canvas)
                return canvas.Enabled && node.RectTransform.WorldRect.Overlaps(area);
        }
        return false;
    }
}
