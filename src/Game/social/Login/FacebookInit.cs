namespace Orlimo.Game;

/// <summary>Starts the login service, and then sends the analytics events that waited for it.</summary>
public sealed class FacebookInit : Component
{
    protected override void OnCreate()
    {
        if (!Outside.Login.IsInitialized)
            Outside.Login.Init(Analytics.FlushFacebookCache);
    }
}
