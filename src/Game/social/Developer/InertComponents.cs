namespace Orlimo.Game;

// Markers and hooks for authoring tools. A scene may carry them, and in the shipping game they do nothing.

public sealed class SaveRawImageToPC : Component;

public sealed class SaveScreenshotToPC : Component;

public sealed class TestCommon : Component;

public sealed class Test_Canvas : Component;

public sealed class TestRenderTextureForCamera : Component;

public sealed class LogLocalNotification : Component;

public sealed class LoginToFacebookService : Component;

public sealed class ShareGameUrl : Component;

public sealed class AdCoinAdder : Component
{
    public void AddForPC(int amount) => AddAdCoinForPC.Add(amount);
}

public sealed class AddAdCoinForPC : Component
{
    public static void Add(int amount) { }
}

public sealed class Dev_CirlceLayout : Component
{
    public float radius = 1, startAngle;
    public RightVectorDirection rightVectorDirection = RightVectorDirection.Ignore;

    public enum RightVectorDirection { Inward, Outward, Ignore }
}
