namespace Corvantis.Game.Services;

/// <summary>Logs in by itself, without a word to the player, once the menu tutorial is far enough, unless the player logged out.</summary>
public sealed class FacebookLogin : SingletonBehaviour<FacebookLogin>
{
    private static ISocialNetwork Network => Host.Get<ISocialNetwork>();

    public void AuthCallback(SocialResult result)
    {
        if (Network.CurrentAccessToken is not { } token)
        {
            Log.Info("User cancelled login");
            return;
        }

        Log.Info(token.UserId);
        foreach (string permission in token.Permissions)
        {
            Log.Info(permission);
        }
    }

    /// <summary>The profile panel, which would set the network up, sleeps until it is first opened: so the network is set up here if need be.</summary>
    protected override void Start()
    {
        if (Network.IsInitialized)
        {
            LogInWhenDue();
        }
        else
        {
            Network.Init(LogInWhenDue, hideGame: _ => { });
        }
    }

    private void LogInWhenDue()
    {
        if (Network.IsInitialized && TutorialLadder.Step > TutorialLadder.BuyPaint && !Prefs.GetBool(FacebookInitializer.LoggedOutKey))
        {
            Network.LogIn(["public_profile", "email"], AuthCallback);
        }
    }
}
