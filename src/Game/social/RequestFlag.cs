namespace Orlimo.Game;

/// <summary>Marks a request as outstanding. It lapses, so that a service which never answers can be asked again.</summary>
internal sealed class RequestFlag
{
    private const float PatienceSeconds = 5;

    private float lapseTime;

    public bool IsSet => Time.Real < lapseTime;

    public void Set() => lapseTime = Time.Real + PatienceSeconds;

    public void Clear() => lapseTime = 0;
}
