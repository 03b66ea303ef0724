/*
 * Answers the game's social calls from the data folder: account.json says who the player is, and
 * account.login carries the granted permissions from one run to the next. SignIn sets the account
 * and the token together and LogOut clears both, so one is null exactly when the other is. A
 * remembered login counts only once Init has run. Writes and deletes go through Attempt, which
 * turns a disk refusal into a message, and results go back through PlatformSystem.Reply, not by a
 * direct call.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Corvantis.Platform.Social;

/// <summary>A social network of one: the account is a file in the data folder, and nothing leaves the machine.</summary>
public sealed class LocalSocialNetwork(DataFolder folder, Links links) : ISocialNetwork
{
    /// <summary>Exists while the player is logged in, and lists the permissions granted.</summary>
    public const string LoginName = "account.login";

    /// <summary>The last invitation, for the player to pass on.</summary>
    public const string InvitationName = "invitation.txt";

    private LocalAccount? account;

    public bool IsInitialized { get; private set; }

    public AccessToken? CurrentAccessToken { get; private set; }

    public void Init(Action completed, Action<bool> hideGame)
    {
        Attempt(() =>
        {
            if (folder.Read(LoginName) is { } permissions)
            {
                SignIn(Encoding.UTF8.GetString(permissions).Split(' '));
            }

            // Skipped when the disk refuses the login file: completed is still called, but
            // IsInitialized stays false.
            IsInitialized = true;
        });
        PlatformSystem.Reply(completed);
    }

    public void ActivateApp() => Log.Info("The social network knows that the game is running.");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> done)
    {
        // Earlier grants are kept and duplicates dropped: asking for "b c" while holding "a b"
        // gives "b c a".
        string[] granted = [.. readPermissions.Union(CurrentAccessToken?.Permissions ?? [])];
        string? error = SignIn(granted);
        if (error is null)
        {
            // Written only after a successful sign-in. The result is dropped on purpose: if the
            // disk refuses, the login still holds for this run but is not remembered.
            Attempt(() => folder.Replace(LoginName, Encoding.UTF8.GetBytes(string.Join(' ', granted))));
        }

        Answer(done, new SocialResult { Error = error });
    }

    public void LogOut()
    {
        (account, CurrentAccessToken) = (null, null);
        Attempt(() => folder.Delete(LoginName));
    }

    /// <summary>
    /// With no account the first arm wins whatever the path. A missing or unreadable picture is no
    /// error: Picture is then null, and so is Error.
    /// </summary>
    public void Query(string path, Action<SocialResult> done) => Answer(done, (account, path) switch
    {
        (null, _) => new SocialResult { Error = "Nobody is logged in." },
        ({ } me, SocialQueries.Name) => new SocialResult { RawResult = Named(me.Name).ToJsonString() },
        ({ } me, SocialQueries.Picture) => new SocialResult { Picture = AccountPicture.Read(folder, me.Picture) },
        ({ } me, SocialQueries.Friends) => new SocialResult { RawResult = FriendsOf(me).ToJsonString() },
        _ => new SocialResult { Error = $"There is no query {path}." },
    });

    public void ShareLink(string address, string title, string description) => links.Open(address);

    public void AppRequest(string message, string title, Action<SocialResult> done)
    {
        string? error = account is null
            ? "Nobody is logged in."
            : Attempt(() => folder.Replace(InvitationName, Encoding.UTF8.GetBytes($"{title}\n\n{message}\n\n{account.Name}\n")));
        Answer(done, new SocialResult { Error = error });
    }

    public void AppInvite(string appLink) => links.Open(appLink);

    private static void Answer(Action<SocialResult> done, SocialResult result) => PlatformSystem.Reply(() => done(result));

    private static JsonObject Named(string name) => new() { ["name"] = name };

    /// <summary>
    /// Builds the shape that SocialResult.DataNames reads. Null entries are dropped: ["Ann", null]
    /// becomes {"data":[{"name":"Ann"}]}.
    /// </summary>
    private static JsonObject FriendsOf(LocalAccount account) =>
        new() { ["data"] = new JsonArray([.. (account.Friends ?? []).OfType<string>().Select(Named)]) };

    /// <summary>Null, or what the disk said.</summary>
    private static string? Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        catch (Exception refusal) when (DataFolder.IsRefusal(refusal))
        {
            Log.Notice($"The social account's files cannot be used: {refusal.Message}");
            return refusal.Message;
        }
    }

    /// <summary>Null, or why there is no account to sign in to.</summary>
    private string? SignIn(string[] permissions)
    {
        // Reads the file anew at each sign-in, so a failed read also ends a login that was in
        // force.
        account = LocalAccount.Read(folder, out string problem);
        CurrentAccessToken = account is null ? null : new AccessToken("local", permissions);
        return account is null ? problem : null;
    }
}
