namespace Orlimo.Content;

/// <summary>The main scene while it is being built: the places where each feature puts its objects and controls.</summary>
public sealed class MainScene
{
    private readonly List<Action> finishingSteps = [];

    private MainScene()
    {
        Frame = new(this);
        Pause = new();
    }

    /// <summary>Each feature sets its own fields.</summary>
    public Entry Entry { get; } = new();
    public Camera Camera { get; } = new() { backgroundColor = Theme.Ink };

    /// <summary>The parent of everything in the field.</summary>
    public SceneObject World { get; } = new("world");
    public MainFrame Frame { get; }
    public PauseMenu Pause { get; }
    public DeveloperMenu Developer { get; } = new();

    private SceneObject Managers { get; } = new("managers");

    public static IEnumerable<SceneObject> Build()
    {
        var scene = new MainScene();
        var camera = new SceneObject("camera").With(scene.Camera);
        foreach (var install in Features.All)
            install(scene);
        scene.finishingSteps.ForEach(finish => finish());
        return [new SceneObject("entry").With(scene.Entry), camera, scene.Managers, scene.World, scene.Frame.Root];
    }

    /// <summary>Gives a component an object of its own. Managers are created in this order, before the world.</summary>
    public T AddManager<T>(T manager) where T : Component
    {
        Managers.Holding(new SceneObject(typeof(T).Name).With(manager));
        return manager;
    }

    /// <summary>Keeps a popup in the scene; switching it on shows it.</summary>
    public SceneObject AddPopup(SceneObject popup)
    {
        Frame.Popups.Holding(popup);
        return popup;
    }

    /// <summary>Adds the shell of a popup that is made when it is shown and destroyed when it closes.</summary>
    public ResourceDumbPopup AddPopupShell(string name, Func<SceneObject> build)
    {
        var resource = new ResourceObject { resourcePath = Prototypes.Register($"Popups/{name}", build) };
        var shell = new ResourceDumbPopup { resourceObject = resource };
        AddPopup(Box().Named(name).Fill().Hidden().With(resource, shell));
        return shell;
    }

    /// <summary>Runs once every feature is in, for wiring that needs a later feature's objects.</summary>
    public void Finally(Action step) => finishingSteps.Add(step);
}
