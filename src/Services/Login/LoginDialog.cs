namespace Orlimo.Services;

/// <summary>A question that the local login service is waiting for the player to answer.</summary>
public abstract record LoginDialog(Action<LoginResult> OnResult);

public sealed record ProfileDialog(IReadOnlyList<string> Permissions, Action<LoginResult> OnResult) : LoginDialog(OnResult);

public sealed record LinkDialog(string Url, string Title, Action<LoginResult> OnResult) : LoginDialog(OnResult);

public sealed record FriendsDialog(string Title, string Message, Action<LoginResult> OnResult) : LoginDialog(OnResult);
