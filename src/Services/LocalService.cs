namespace Orlimo.Services;

/// <summary>How a stand-in treats requests. Anything but <see cref="Working"/> rehearses a bad connection.</summary>
public enum ServiceCondition { Working, Failing, Silent }

/// <summary>A stand-in that answers as a network would: later, and not always.</summary>
/// <param name="name">Its key in the "conditions" section of the settings.</param>
public abstract class LocalService(string name)
{
    protected const string Unreachable = "The service cannot be reached.";

    public ServiceCondition Condition { get; set; } =
        Enum.TryParse(Settings.Get($"conditions:{name}"), ignoreCase: true, out ServiceCondition condition) ? condition : default;

    /// <summary>In the next frame, serves the request, fails it or does neither.</summary>
    protected void Answer(Action serve, Action? fail = null)
    {
        if (Condition switch { ServiceCondition.Working => serve, ServiceCondition.Failing => fail, _ => null } is { } answer)
            GameLoop.Post(answer);
    }
}
