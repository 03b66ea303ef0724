namespace Corvantis.Platform.Social;

/// <summary>The player's social network. Callbacks come later, on the game's thread.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }

    /// <summary>Null while nobody is logged in.</summary>
    AccessToken? CurrentAccessToken { get; }

    bool IsLoggedIn => CurrentAccessToken is not null;

    void Init(Action completed, Action<bool> hideGame);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> done);

    void LogOut();

    /// <summary>Asks one of the <see cref="SocialQueries"/>.</summary>
    void Query(string path, Action<SocialResult> done);

    void ShareLink(string address, string title, string description);

    void AppRequest(string message, string title, Action<SocialResult> done);

    void AppInvite(string appLink);
}

/// <summary>Who is logged in, and what the game may read.</summary>
public sealed record AccessToken(string UserId, IReadOnlyList<string> Permissions);
