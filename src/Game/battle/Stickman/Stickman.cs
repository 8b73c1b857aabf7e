/*
 * Holds the status timers that the limb effects poll, and runs them down each frame until death.
 * Die sets the flag and raises OnDie, on which the StickmanBodyPart limbs come loose and count
 * themselves in DyingParts while they shrink. When that count is zero, OnFrame destroys the object
 * and tells the stickman manager. While enabled he also gets random pushes, and a fixed joint can
 * pin him to another body.
 */
namespace Orlimo.Game;

/// <summary>The root of a ragdoll: his limbs, his status timers and his death.</summary>
public sealed class Stickman : Component
{
    public List<Color> normalColors = [Color.Black];
    public RandomFloat randomForceRange, randomForceTriggerInteverRange;
    public float dieGravityScale = 2;
    public PhysicsMaterial2D? diedPhysicsMaterial;
    public Color freezeColor;
    public float maxFreezeTime, maxFireTime = 5, maxStungTime = 5, maxDecayTime = 5, maxElectricShockTime = 5;
    public SceneObject body = null!, head = null!, leftArm = null!, rightArm = null!, leftLeg = null!, rightLeg = null!;
    public SceneObject leftHandlingPoint = null!, rightHandlingPoint = null!;
    public Rigidbody2D bodyRigidbody2D = null!;
    public FixedJoint2D fixedJoint = null!;
    public StickmanBloodtrailSpawner? bloodtrailSpawner;
    public Animator animator = null!;
    public List<SceneObject> thunderObjects = [];
    public List<ChangeRandomCharacter> radioactiveParts = [];
    public EventList onSetHealth = new(), onDied = new();

    private Rigidbody2D? currentAttachedRigidbody;
    /// <summary>
    /// Kept from the first read, so that a kill counted while he still exists does not change his
    /// colour.
    /// </summary>
    private Color? normalColor;
    private bool initedRightHandlingPoint;

    public event Action? OnDie, OnBeforeDestroy;

    public float CurrentFreezeTime { get; set; }
    public float CurrentFireTime { get; set; }
    public float CurrentStungTime { get; set; }
    public float CurrentDecayTime { get; set; }
    public float CurrentElectricShockTime { get; set; }
    public float MaxStungTime => maxStungTime;
    public float MaxDecayTime => maxDecayTime;
    public float MaxElectricShockTime => maxElectricShockTime;
    /// <summary>
    /// The pattern tests IsAlive too, so an anchor that has been destroyed no longer counts, even
    /// if Detach was not called.
    /// </summary>
    public bool IsAttached => currentAttachedRigidbody is { IsAlive: true };
    public bool DiedFlag { get; private set; }

    /// <summary>Limbs still shrinking, those that came off before the death included.</summary>
    public int DyingParts { get; set; }

    /// <summary>It depends on the kill count alone, so a stickman restored from the save keeps his colour.</summary>
    public Color NormalColor => normalColor ??= PickNormalColor();

    /// <summary>
    /// The first read moves the point under the right arm and resets its local scale, so that it
    /// follows the arm from then on; later reads return it untouched.
    /// </summary>
    public SceneObject RightHandlingPoint
    {
        get
        {
            if (!initedRightHandlingPoint)
            {
                rightHandlingPoint.Transform.SetParent(rightArm.Transform);
                rightHandlingPoint.Transform.LocalScale = Vector2.One;
            }
            initedRightHandlingPoint = true;
            return rightHandlingPoint;
        }
    }

    /// <summary>
    /// The flag is set before the events, so their handlers already see him as dead. The freeze is
    /// cleared because timers stop running down at death, and limbs held kinematic by
    /// StickmanFreezing would otherwise hang in place instead of falling.
    /// </summary>
    public void Die(bool destroyImmediately)
    {
        (DiedFlag, CurrentFreezeTime) = (true, 0);
        OnDie?.Invoke();
        onDied.Invoke();
        if (destroyImmediately)
            DestroyThisStickman();
    }

    public void DestroyThisStickman()
    {
        // Die, OnFrame and a reset can each lead here, and the manager should hear of one
        // stickman's disappearance once.
        if (!IsAlive)
            return;
        Owner.Destroy();
        Entry.Instance.stickmanMan.StickmanDisappeared();
    }

    public void AddFreezeTime(float duration)
    {
        // A freeze added after death would not wear off, since OnFrame returns before the
        // countdown.
        if (!DiedFlag)
            CurrentFreezeTime = Extended(CurrentFreezeTime, maxFreezeTime, duration);
    }

    public void AddFireTime(float duration) => CurrentFireTime = Extended(CurrentFireTime, maxFireTime, duration);

    public void AddStungTime(float duration) => CurrentStungTime = Extended(CurrentStungTime, maxStungTime, duration);

    public void AddDecayTime(float duration) => CurrentDecayTime = Extended(CurrentDecayTime, maxDecayTime, duration);

    public void AddElectricShockTime(float duration) =>
        CurrentElectricShockTime = Extended(CurrentElectricShockTime, maxElectricShockTime, duration);

    public void AddRandomForce(float factor) =>
        bodyRigidbody2D.AddForce(Chance.InsideUnitCircle.Normalized() * randomForceRange * factor);

    public void AttachTo(Rigidbody2D rigidbody2D) => Pin(rigidbody2D);

    public void Detach() => Pin(null);

    public void ActivateRandomThunder() => thunderObjects.GetRandomItem().SetActive(true);

    public void Inflate() => animator.SetTrigger("Inflate");

    public void Mutate()
    {
        foreach (var part in radioactiveParts)
        {
            part.Owner.SetActive(true);
            part.SetRandomCharacter();
        }
    }

    public void SetHealth() => onSetHealth.Invoke();

    /// <summary>
    /// The event belongs to the Resetter type and outlives him, so OnDestroy has to remove the
    /// handler.
    /// </summary>
    protected override void OnCreate() => Resetter.OnReset += Resetter_OnReset;

    protected override void OnEnable() => StartRoutine(RandomForceLoop());

    protected override void OnFrame()
    {
        if (DiedFlag)
        {
            // If no limb is shrinking, he is removed on the first frame after his death.
            if (DyingParts == 0)
                DestroyThisStickman();
            return;
        }
        CurrentFreezeTime = RunDown(CurrentFreezeTime);
        CurrentFireTime = RunDown(CurrentFireTime);
        CurrentStungTime = RunDown(CurrentStungTime);
        CurrentDecayTime = RunDown(CurrentDecayTime);
        CurrentElectricShockTime = RunDown(CurrentElectricShockTime);
    }

    /// <summary>
    /// Without this, switching him off and on could leave two force loops pushing him.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    protected override void OnDestroy()
    {
        OnBeforeDestroy?.Invoke();
        Resetter.OnReset -= Resetter_OnReset;
    }

    /// <summary>
    /// Adds the duration but stops at the cap: a timer at 3 with a cap of 5 and a duration of 4
    /// ends at 5, not 7. A negative duration counts as 0 and leaves the timer as it was.
    /// </summary>
    private static float Extended(float timer, float cap, float duration) =>
        Numbers.MoveTowards(timer, cap, MathF.Max(duration, 0));

    private static float RunDown(float timer) => Numbers.MoveTowards(timer, 0, Time.Delta);

    /// <summary>
    /// The list needs at least one colour, as the first serves when there is no Entry.
    /// </summary>
    private Color PickNormalColor() => Entry.Instance is { } entry
        ? normalColors[Chance.IndexFromSeed(entry.playerDataObject.Data.stickmanKilledCount, normalColors.Count)]
        : normalColors[0];

    /// <summary>
    /// Field, joint target and joint switch change together, so that null both frees him and makes
    /// IsAttached false. Pinning him to a second body replaces the first.
    /// </summary>
    private void Pin(Rigidbody2D? to) =>
        (currentAttachedRigidbody, fixedJoint.ConnectedBody, fixedJoint.Enabled) = (to, to, to is not null);

    private IEnumerable<Wait> RandomForceLoop()
    {
        while (true)
        {
            AddRandomForce(1);
            yield return Wait.Seconds(randomForceTriggerInteverRange);
        }
    }

    /// <summary>
    /// A reset clears away a stickman who is still dying and leaves a living one in place.
    /// </summary>
    private void Resetter_OnReset()
    {
        if (DiedFlag)
            DestroyThisStickman();
    }
}
