using System.Reflection;

namespace Orlimo.Engine;

/// <summary>A behaviour on a scene object. Its public fields are the designer's settings, and a duplicate copies them.</summary>
public abstract partial class Component
{
    private static readonly Dictionary<Type, Step> StepsByType = [];
    private static long createdCount;
    private bool isCreated, isBeingCreated, isRemoved;

    protected Component()
    {
        OverriddenSteps = StepsOverriddenBy(GetType());
        AwaitsFirstFrame = OverriddenSteps.HasFlag(Step.FirstFrame);
    }

    public SceneObject Owner { get; internal set; } = null!;
    public Transform Transform => Owner.Transform;

    /// <summary>The transform of an interface object.</summary>
    public RectTransform RectTransform => Owner.RectTransform;

    [field: Copied]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated)
                SyncWithOwner();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && Owner.ActiveInHierarchy;
    public bool IsAlive => !isRemoved && Owner.IsAlive;

    /// <summary>Lower runs first, in creation and in every recurring step.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal long Serial { get; private set; }
    internal Step OverriddenSteps { get; }
    internal Step ListedSteps { get; set; }
    internal bool AwaitsFirstFrame { get; private set; }
    internal bool IsEnableDelivered { get; private set; }
    internal bool IsRunning => IsEnableDelivered && Owner.IsAlive;

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Find{T}"/>
    public T? Find<T>() where T : class => Owner.Find<T>();

    /// <summary>Takes this component off its object, at once.</summary>
    public void Remove()
    {
        Enabled = false;
        Finish();
        Owner.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>The first time the object is active in the hierarchy, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }

    /// <summary>Once, before any recurring step.</summary>
    protected virtual void OnFirstFrame() { }
    protected virtual void OnFixedStep() { }
    protected virtual void OnFrame() { }

    /// <summary>After the routines and before the late steps: where animation is played.</summary>
    protected virtual void OnAnimate() { }
    protected virtual void OnLateFrame() { }
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }
    protected virtual void OnFocusChanged(bool focused) { }
    protected virtual void OnQuit() { }

    /// <summary>Delivers whichever of the creation, enable and disable steps the present state calls for.</summary>
    internal void SyncWithOwner()
    {
        if (!isCreated && Owner.ActiveInHierarchy && IsAlive)
        {
            isCreated = isBeingCreated = true;
            Serial = ++createdCount;
            Run(Step.Create);
            isBeingCreated = false;
        }
        if (!Owner.ActiveInHierarchy)
            StopAllRoutines();
        // A creation step that switches things on must get to its end before the enable step comes.
        if (isBeingCreated)
            return;
        if (IsEnableDelivered && !IsActiveAndEnabled)
        {
            IsEnableDelivered = false;
            Run(Step.Disable);
        }
        else if (!IsEnableDelivered && IsActiveAndEnabled && IsAlive)
        {
            IsEnableDelivered = true;
            GameLoop.Enlist(this);
            Run(Step.Enable);
        }
    }

    internal void Finish()
    {
        if (isRemoved)
            return;
        isRemoved = true;
        StopAllRoutines();
        CancelDelayedCalls();
        if (isCreated)
            Run(Step.Destroy);
    }

    internal void Run(Step step)
    {
        try
        {
            switch (step)
            {
                case Step.Create: OnCreate(); break;
                case Step.Enable: OnEnable(); break;
                case Step.FirstFrame: AwaitsFirstFrame = false; OnFirstFrame(); break;
                case Step.FixedStep: OnFixedStep(); break;
                case Step.Frame: OnFrame(); break;
                case Step.Animate: OnAnimate(); break;
                case Step.LateFrame: OnLateFrame(); break;
                case Step.Disable: OnDisable(); break;
                case Step.Destroy: OnDestroy(); break;
                case Step.FocusChanged: OnFocusChanged(GameLoop.HasFocus); break;
                case Step.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{this}: {error}");
        }
    }

    private static Step StepsOverriddenBy(Type type)
    {
        if (StepsByType.TryGetValue(type, out var steps))
            return steps;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component)
                && Enum.TryParse<Step>(method.Name.AsSpan("On".Length), out var step))
            {
                steps |= step;
            }
        }
        return StepsByType[type] = steps;
    }
}
