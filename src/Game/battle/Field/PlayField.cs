namespace Orlimo.Game;

/// <summary>The walled rectangle of the fight, measured once when the scene starts.</summary>
public sealed class PlayField : Component
{
    /// <summary>Its vertical scale is the field's height.</summary>
    public SceneObject heightReference = null!;
    public SceneObject wallLeft = null!, wallRight = null!, wallTop = null!, wallBottom = null!;
    public float iPhoneXNotchHeight = 0.22f, bannerAdsHeight = 1;
    public bool test_hasNotch, test_detectByRatio;

    private Rect bound;

    /// <summary>Raised once: test <see cref="Inited"/> before listening.</summary>
    public static event Action? OnInited;

    public float Height { get; private set; }
    public float Width { get; private set; }
    public float HalftHeight => Height / 2;
    public float HalftWidth => Width / 2;
    public bool Inited { get; private set; }
    public bool HasNotch { get; private set; }

    public static bool CheckHasNotch() => false;

    public bool IsInPlayField(Vector2 testPoint) => bound.Contains(testPoint);

    /// <summary>The unit vector toward the centre.</summary>
    public Vector2 GetInwardVector(Vector2 startPoint) => (Transform.Position - startPoint).Normalized();

    /// <summary>Runs the action once the field has been measured: now, if it has.</summary>
    public void WhenInited(Action action)
    {
        if (Inited)
            action();
        else
            OnInited += RunOnce;

        void RunOnce()
        {
            OnInited -= RunOnce;
            action();
        }
    }

    protected override void OnCreate() => Init();

    private void Init()
    {
        HasNotch = CheckHasNotch();
        if (HasNotch)
            Resize(-iPhoneXNotchHeight);
        if (!Ads.EnableInterAndBanner)
            Resize(bannerAdsHeight);
        Height = heightReference.Transform.Scale.Y;
        Width = Camera.Main.Aspect * Camera.Main.orthographicSize * 2;

        var depth = wallLeft.Transform.LocalPosition3.Z;
        wallLeft.Transform.LocalPosition3 = new(-HalftWidth, 0, depth);
        wallRight.Transform.LocalPosition3 = new(HalftWidth, 0, depth);
        wallTop.Transform.LocalPosition3 = new(0, HalftHeight, depth);
        wallBottom.Transform.LocalPosition3 = new(0, -HalftHeight, depth);
        bound = Rect.Around(Transform.Position, new(Width, Height));
        Inited = true;
        OnInited?.Invoke();
    }

    // Either way the centre drops: a notch takes from the top, and the banner's strip is gained at the bottom.
    private void Resize(float change)
    {
        heightReference.Transform.LocalScale += new Vector2(0, change);
        Transform.Position -= new Vector2(0, MathF.Abs(change) / 2);
    }
}
