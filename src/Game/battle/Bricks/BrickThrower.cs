namespace Orlimo.Game;

/// <summary>The player's own attack: each tap inside the field throws a brick at the stickman.</summary>
public sealed class BrickThrower : Component
{
    public Brick brickPrototype = null!, boostedBrickPrototype = null!;
    public List<Brick> superBrickPrototypes = [];
    public Brick? test_brickPrototype;

    /// <summary>Game seconds between two reports of the tap count.</summary>
    public float tapsLogInterval = 60;

    private readonly List<Vector2> throwPoints = [];
    private readonly HoldThrowPointsTracker holdThrowPointsTracker = new();
    private int tapsCount;
    private float lastTimeLogTapsCount;

    /// <summary>Raised once, after all the bricks of a frame.</summary>
    public static event Action? OnThrowThisFrame;

    /// <summary>What one tap deals now, the booster included.</summary>
    public static double TapDamage =>
        Entry.Data.TapValue * (Entry.Data.isTapBoosted ? Entry.Instance.gameBalance.tapBoostPower : 1);

    /// <summary>
    /// A press that something in the field answered, such as a piece of loot that it collects, is that thing's alone:
    /// it throws nothing, for as long as it is held.
    /// </summary>
    public static bool TakesPress(int pointer) => !ColliderPointer.HoldsPress(pointer);

    public Brick GetBrickPrototype() => Entry.Data.isTapBoosted ? boostedBrickPrototype : brickPrototype;

    public void ThrowBrickAt(Vector2 position, double damage)
    {
        Entry.Instance.GeneralPool.Take(GetBrickPrototype()).StartWith(position, damage, toStorage: false);
        UpdateTapsCount();
    }

    protected override void OnCreate()
    {
        Brick?[] prototypes = [test_brickPrototype, boostedBrickPrototype, brickPrototype, .. superBrickPrototypes];
        foreach (var prototype in prototypes.OfType<Brick>())
            Entry.Instance.GeneralPool.TryPushPrototype(prototype);
    }

    protected override void OnFrame()
    {
        if (!TavrinLoadNextScene.FinishedLoading || EventSystem.Selected is not null
            || Entry.Instance.popupManager.ActivePopup is not null)
            return;
        GetThrowPoints();
        if (throwPoints.Count == 0)
            return;
        var damage = TapDamage;
        foreach (var point in throwPoints)
            ThrowBrickAt(point, damage);
        OnThrowThisFrame?.Invoke();
    }

    private void GetThrowPoints()
    {
        throwPoints.Clear();
        if (Entry.Data.holdLevel >= 0)
        {
            holdThrowPointsTracker.UpdateThrowPoints();
            foreach (var point in holdThrowPointsTracker.ThrowPoints)
                TryAddThrowPoint(point);
            return;
        }
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].Phase == TouchPhase.Began && TakesPress(Input.Touches[i].FingerId))
                TryAddThrowPoint(Input.Touches[i].Position);
        }
        if (Input.Touches.Count == 0 && Input.MousePressed && TakesPress(PointerEvent.Mouse))
            TryAddThrowPoint(Input.MousePosition);
    }

    private void TryAddThrowPoint(Vector2 screenPoint)
    {
        var point = Camera.Main.ScreenToWorld(screenPoint);
        if (Entry.Instance.playField.IsInPlayField(point))
            throwPoints.Add(point);
    }

    private void UpdateTapsCount()
    {
        tapsCount++;
        if (Time.Game - lastTimeLogTapsCount < tapsLogInterval)
            return;
        Analytics.LogEvent("Tap", tapsCount);
        (tapsCount, lastTimeLogTapsCount) = (0, Time.Game);
    }
}
