/*
 * Sends sharing, invitations and the friends query to the social network, and shows what comes
 * back. AppRequest and Query get SuccessInvitation and ShowFriends as callbacks, which write to
 * the popup and the friends list.
 */
namespace Corvantis.Game.Services;

// Sharing the game, and the friends who play it.
public sealed partial class FacebookInitializer
{
    public required Text FriendsText;
    public required SceneObject NoFriends;

    public void FacebookShare()
    {
        // Recorded before the link is shared, so it counts attempts, not completed shares.
        AnalyticsHelper.Instance.SocialAction("FBShare");
        Network.ShareLink(Host.Get<ServiceSettings>().WebsiteUrl, "Check it out!", "This is our website");
    }

    public void FacebookGameRequest() =>
        Network.AppRequest("Hey! Come and run with me in this amazing racing game!", "Corvantis", SuccessInvitation);

    public void FacebookInvite(string urlStore) => Network.AppInvite(urlStore);

    public void GetFriendsPlayingThisGame()
    {
        AnalyticsHelper.Instance.SocialAction("FBGetFriendsPlaying");
        Network.Query(SocialQueries.Friends, ShowFriends);
    }

    /// <summary>
    /// A cancelled request shows no message; only an error or a completed one does.
    /// </summary>
    public void SuccessInvitation(SocialResult result)
    {
        if (result.Error is not null)
        {
            PopupMensajes.Instance.MostrarMensaje(Localiser.Text("^Facebook.FailInvitation"));
        }
        else if (!result.Cancelled)
        {
            PopupMensajes.Instance.MostrarMensaje(Localiser.Text("^Facebook.SuccessInvitation"));
        }
    }

    public void ShowFriends(SocialResult result)
    {
        // Each name ends in a line break, so the text is empty only when there are no names, which
        // is what turns NoFriends on.
        FriendsText.Value = string.Concat(result.DataNames.Select(name => name + "\n"));
        NoFriends.Active = FriendsText.Value.Length == 0;
    }
}
