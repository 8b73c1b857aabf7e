namespace Orlimo.Game;

/// <summary>A button that tries out the login service's feed share.</summary>
public sealed class TestShareFacebook : Component
{
    public string testLink = "", testPicture = "";

    public void ShareFb() => Outside.Login.FeedShare(
        new("told", testLink, "link name", "link caption", "link des", testPicture, "media source"),
        result => Log.Info(string.IsNullOrWhiteSpace(result.Error) ? "succeeded" : result.Error));
}
