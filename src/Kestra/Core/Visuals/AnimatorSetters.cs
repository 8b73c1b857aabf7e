namespace Kestra;

/// <summary>Sets how fast an animator plays.</summary>
public sealed class AnimatorSpeedSetter : Component
{
    /// <summary>Left unset, the one on this object.</summary>
    public Animator? animator;
    public float speed = 1;
    public bool setAtAwake;

    public void Set() => (animator ?? Get<Animator>()).speed = speed;

    protected override void OnCreate()
    {
        if (setAtAwake)
            Set();
    }
}

/// <summary>Sets or steps one integer parameter of an animator.</summary>
public sealed class AnimatorIntManipulator : Component
{
    public Animator animator = null!;
    public string intName = "";

    public void SetValue(int value) => animator.SetInt(intName, value);

    public void ChangeValue(int amount) => SetValue(animator.GetInt(intName) + amount);
}
