namespace Kestra;

/// <summary>How the vertical speed of a jet-pack ride answers to what happens on it.</summary>
public interface IJetPackRideYSpeedModel
{
    float CurrentSpeed { get; }

    void OnInitialize();
    void OnStartFall();
    void OnStartRise();
    void UpdateRise();
    void UpdateFall();
    void OnHitGround();
    void OnHitCeil();
}

/// <summary>A kick at each turn, then steady acceleration.</summary>
public sealed class JetPackRideYSpeedModel : IJetPackRideYSpeedModel
{
    public float initialFallSpeed = -2, fallAcceleration = -2, initialRiseSpeed = 2, riseAcceleration = 2;

    private float speed;

    public float CurrentSpeed => speed;

    public void OnInitialize() => speed = 0;
    public void OnStartFall() => speed = initialFallSpeed;
    public void OnStartRise() => speed = initialRiseSpeed;
    public void UpdateRise() => speed += riseAcceleration * Time.Delta;
    public void UpdateFall() => speed += fallAcceleration * Time.Delta;
    public void OnHitGround() => speed = 0;
    public void OnHitCeil() => speed = 0;
}
