/*
 * Holds the one view that is open over the game, and the post whose comments show in it. Show and
 * Dismiss change both together, run the view's own callbacks and raise Changed. Buttons and
 * notifications lead here through ProcessAction, and an invitation ends in either CloseView, which
 * reports it cancelled, or SendInvitation, which reports it sent or failed.
 */
using System.Text;

namespace Orlimo.Services;

public sealed partial class LocalSocialPlatform
{
    /// <summary>The one way to send an invitation from here: as a text file that the player passes on.</summary>
    public const string InviteChannel = "file";

    /// <summary>Takes the full path of the file.</summary>
    public event Action<string>? InvitationSaved;

    public SocialView? View { get; private set; }

    /// <summary>The post whose comments are showing, in a details view or over a feed.</summary>
    public ActivityPost? OpenPost { get; private set; }

    /// <summary>With no address in the settings, the friend is sent to the player for a copy.</summary>
    public static string TextOf(InvitesView invite) => invite.Text.Replace(InvitesView.UrlPlaceholder,
        Settings.Get("social:inviteUrl") is { Length: > 0 } url ? url : "from me. It is called Orlimo.");

    public bool Show(SocialView view)
    {
        // Looked up before anything closes, so a request for an unknown post leaves the present
        // view open.
        var post = view is PostDetailsView details ? FindPost(details.PostId) : null;
        if (!IsInitialized || (view is PostDetailsView && post is null))
            return false;
        CloseView();
        (View, OpenPost) = (view, post);
        view.OnOpen?.Invoke();
        Changed?.Invoke();
        return true;
    }

    public void ProcessAction(SocialAction action)
    {
        switch (action.Type)
        {
            case SocialAction.OpenUrl when action.Data.TryGetValue(SocialAction.UrlKey, out var url):
                App.OpenUrl(url);
                break;
            case SocialAction.OpenActivity when action.Data.TryGetValue(SocialAction.ActivityKey, out var postId):
                Show(new PostDetailsView(postId));
                break;
            // Reached by open_activity only when it names no post; it then opens the feed it
            // names, or else the global one. A type without a case, such as custom, does nothing.
            case SocialAction.OpenActivity or SocialAction.OpenProfile:
                Show(new FeedView(action.Data.GetValueOrDefault(SocialAction.FeedKey, FeedView.GlobalFeedId), DisplayName));
                break;
            case SocialAction.OpenInvites:
                Show(new InvitesView("Join me!", $"Get the game {InvitesView.UrlPlaceholder}"));
                break;
        }
    }

    public void OpenComments(ActivityPost post) => Attempt(UiAction.OpenComments, () =>
    {
        OpenPost = post;
        Changed?.Invoke();
    });

    /// <summary>From a post's comments to the feed under them, or else out of the view.</summary>
    public void GoBack()
    {
        // A details view also has an OpenPost, but no feed under it, so it closes at once.
        if (View is FeedView && OpenPost is not null)
        {
            OpenPost = null;
            Changed?.Invoke();
        }
        else
        {
            CloseView();
        }
    }

    public void CloseView() => (Dismiss() as InvitesView)?.OnCancelled?.Invoke(InviteChannel);

    public void SendInvitation()
    {
        if (View is not InvitesView invite)
            return;
        // Dismiss rather than CloseView, which would report the invitation as cancelled. The
        // invite is already held, since this clears View.
        Dismiss();
        var file = PlayerFiles.FreeName(LocalShareSheet.Folder, "Invitation.txt");
        if (Condition != ServiceCondition.Working)
        {
            Fail(NoConnection);
        }
        else if (!PlayerFiles.TryWrite(file, Encoding.UTF8.GetBytes($"{invite.Subject}\n\n{TextOf(invite)}\n")))
        {
            Fail(NotWritten);
        }
        else
        {
            invite.OnSent?.Invoke(InviteChannel);
            InvitationSaved?.Invoke(DataFolder.PathOf(file));
        }

        void Fail(SocialError error)
        {
            invite.OnFailed?.Invoke(InviteChannel, error);
            App.Host.ShowAlert("No invitation was saved", error.Message);
        }
    }

    private SocialView? Dismiss()
    {
        // View is cleared before OnClose runs, so a callback that calls CloseView finds nothing
        // open and is not called twice.
        var closed = View;
        (View, OpenPost) = (null, null);
        closed?.OnClose?.Invoke();
        Changed?.Invoke();
        return closed;
    }

    /// <summary>
    /// With a listener, the action runs only if and when the listener calls pending; without one it
    /// runs at once.
    /// </summary>
    private void Attempt(UiAction action, Action pending)
    {
        if (View?.UiActionListener is { } listener)
            listener(action, pending);
        else
            pending();
    }
}
