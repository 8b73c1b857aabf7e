namespace Orlimo.Services.Tests;

public class HostSettingTests
{
    [Theory]
    // A bare host takes the service's own scheme; a written one is kept, and a closing slash goes.
    [InlineData("example.org", "http", "http://example.org", true)]
    [InlineData("example.org:8080/", "https", "https://example.org:8080", true)]
    [InlineData("https://example.org/", "http", "https://example.org", true)]
    [InlineData("http://example.org/game", "https", "http://example.org/game", true)]
    // Nothing that a GET could be sent to.
    [InlineData("ftp://example.org", "http", "ftp://example.org", false)]
    [InlineData("https://", "http", "https:", false)]
    [InlineData("example.org/?page=2", "http", "http://example.org/?page=2", false)]
    [InlineData("player@example.org", "http", "http://player@example.org", false)]
    public void AHostIsReadBareOrWithItsScheme(string host, string bareScheme, string origin, bool canBeAsked)
    {
        Assert.Equal(origin, HostSetting.Origin(host, bareScheme));
        Assert.Equal(canBeAsked, HostSetting.CanBeAsked(origin));
    }
}
