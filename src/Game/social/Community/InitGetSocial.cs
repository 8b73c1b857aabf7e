namespace Orlimo.Game;

/// <summary>Starts the session with the social service, and gives up on an attempt that takes too long.</summary>
public sealed class InitGetSocial : Component
{
    public const float TimeOut = 15;
    public const string AutoInitKey = "AutoInitGetSocial";

    private static bool autoInitNextTime, inited, isInProcess, initedSelf;
    private static SceneObject? _waitingScreen;
    private static InitGetSocial instance = null!;

    public SceneObject? waitingScreen;

    public static event Action? OnInitedGetSocial;

    /// <summary>Follows <see cref="OnInitedGetSocial"/>. An aborted attempt drops these listeners.</summary>
    public static event Action? OnInitedGetSocialOnce;

    public static event Action? OnAbortInit;

    public static bool IsInited => inited;

    /// <summary>Whether later runs start the session silently, without being asked.</summary>
    public static bool AutoInitNextTime
    {
        get
        {
            TryInitSelf();
            return autoInitNextTime;
        }
        set
        {
            if (value == AutoInitNextTime)
                return;
            autoInitNextTime = value;
            Preferences.SetInt(AutoInitKey, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    public static void TryInitGetSocial(bool silent)
    {
        TryInitSelf();
        if (inited || isInProcess)
            return;
        isInProcess = true;
        Outside.Social.WhenInitialized(OnInited);
        Outside.Social.Init();
        if (!silent)
            _waitingScreen?.SetActive(true);
        instance.StopAllRoutines();
        instance.StartRoutine(RoutineHelper.DoIn(AbortInit, TimeOut, unscaledTime: true));
    }

    /// <summary>Runs the action once the session is up, starting it if need be; never if that attempt is aborted.</summary>
    public static void WithSession(Action action)
    {
        if (inited)
        {
            action();
            return;
        }
        OnInitedGetSocialOnce += action;
        TryInitGetSocial(silent: false);
    }

    protected override void OnCreate()
    {
        (instance, _waitingScreen) = (this, waitingScreen);
        if (AutoInitNextTime && Outside.Social.MayStartUnasked)
            TryInitGetSocial(silent: true);
    }

    private static void TryInitSelf()
    {
        if (initedSelf)
            return;
        autoInitNextTime = Preferences.GetInt(AutoInitKey) == 1;
        Outside.Social.SetGlobalErrorListener(OnGetSocialError);
        initedSelf = true;
    }

    private static void OnGetSocialError(SocialError error) => AbortInit();

    private static void AbortInit()
    {
        if (!isInProcess || inited)
            return;
        isInProcess = false;
        _waitingScreen?.SetActive(false);
        OnInitedGetSocialOnce = null;
        OnAbortInit?.Invoke();
    }

    private static void OnInited()
    {
        // Every attempt leaves a callback with the service, and one success calls them all.
        if (inited)
            return;
        (isInProcess, inited) = (false, true);
        _waitingScreen?.SetActive(false);
        OnInitedGetSocial?.Invoke();
        OnInitedGetSocialOnce?.Invoke();
        Outside.Social.RegisterForPushNotifications();
        MyAnalytics.LogInitedGetSocial();
        Log.Info("InitedGetSocial");
    }
}
