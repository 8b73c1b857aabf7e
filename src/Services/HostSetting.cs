namespace Orlimo.Services;

/// <summary>A host as the settings name it: bare, or with http:// or https:// before it.</summary>
public static class HostSetting
{
    /// <summary>The scheme and the host, with no slash at the end.</summary>
    /// <param name="bareScheme">How a host written without a scheme is reached.</param>
    public static string Origin(string host, string bareScheme)
    {
        host = host.Trim();
        return (host.Contains("://") ? host : $"{bareScheme}://{host}").TrimEnd('/');
    }

    /// <summary>Whether requests can go there: over http or https, to a host, with no query or user name in the way.</summary>
    public static bool CanBeAsked(string origin) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
        && address is { Host.Length: > 0, UserInfo.Length: 0, Query.Length: 0, Fragment.Length: 0 };
}
