namespace Orlimo.Content;

/// <summary>Chainable ways to keep hold of the parts of a nested build, and to set them up.</summary>
public static class Wiring
{
    /// <summary>Hands out the first such component on the object or below it: <c>Label("").As(out view.title)</c>.</summary>
    public static SceneObject As<T>(this SceneObject node, out T component) where T : Component?
    {
        component = node.FindAllInChildren<Component>(includeInactive: true).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in {node}.");
        return node;
    }

    /// <summary>Hands out the object itself.</summary>
    public static SceneObject Keep(this SceneObject node, out SceneObject kept) => kept = node;

    /// <summary>The name by which a script or a test presses a control.</summary>
    public static SceneObject Named(this SceneObject node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>Starts switched off.</summary>
    public static SceneObject Hidden(this SceneObject node)
    {
        node.SetActive(false);
        return node;
    }

    public static SceneObject Tinted(this SceneObject node, Color color)
    {
        node.Get<Renderer>().color = color;
        return node;
    }

    /// <summary>Springs up each time it is switched on.</summary>
    public static SceneObject Popping(this SceneObject node) => node.With(new PopIn());

    /// <summary>Swallows the presses that fall on it, so that they throw nothing and reach nothing behind.</summary>
    public static SceneObject Blocking(this SceneObject widget) =>
        widget.Pressable().With(new Selectable { transition = StateTransition.None });

    /// <summary>Catches presses over its whole rectangle, for the controls on it or above it.</summary>
    public static SceneObject Pressable(this SceneObject widget)
    {
        (widget.Find<Graphic>() ?? widget.Add(new Image { color = Color.Clear })).raycastTarget = true;
        return widget;
    }

    public static void Show(this SceneObject node) => node.SetActive(true);

    public static void Hide(this SceneObject node) => node.SetActive(false);
}
