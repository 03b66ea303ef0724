/*
 * Tests the social features against a network kept in the game's folder: account.json holds the
 * player, me.png the picture and invitation.txt what was sent. Start boots the game and wires a
 * login panel by hand, and a second Start acts as a restart over the same files. Do performs an
 * action and runs the game for a moment, so that its outcome is there to be read. The last two
 * tests go through the real menu instead, opened on the same folder.
 */
using SkiaSharp;

namespace Corvantis.Tests;

public sealed class SocialTests : IDisposable
{
    private const string Account = """{ "name": "Inés", "picture": "me.png", "friends": ["Ana", "Bo"] }""";

    /// <summary>
    /// Stands for the picture of a player who is not logged in, so a logout can be recognised by
    /// this very sprite.
    /// </summary>
    private static readonly Sprite Nobody = new Drawing(1, 1, _ => { });

    private readonly ManagersGame game = new();

    private FacebookInitializer panel = null!;

    /// <summary>
    /// Null while the box is closed, so that a text left over from an earlier message isn't taken
    /// for a new one.
    /// </summary>
    private static string? Message => PopupMensajes.Instance.panelFondo.Active ? PopupMensajes.Instance.mensaje.Value : null;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_login_brings_name_picture_and_friends_and_lasts_until_the_logout()
    {
        WritePicture();
        Start(Account);
        Do(panel.FacebookLoginLogout);
        Assert.Contains("social_login", game.Analytics.Names);

        // The panel is new and nobody logs in again, so the name and friends checked below come
        // from a login that outlasted the restart.
        Start(Account);
        Do(panel.GetFriendsPlayingThisGame);
        Assert.Equal(("Inés", "Ana\nBo\n", false), (panel.playerName.Value, panel.FriendsText.Value, panel.NoFriends.Active));
        // The file is 30 by 20 pixels, so a size of 128 shows that the picture was redrawn as a
        // square.
        Assert.Equal(new Vector2(128), Assert.IsType<Drawing>(DatosPerfil.Instance.imagenJugador).Size);
        Assert.Equal((false, true, null), (panel.facebookButtons.login.Active, panel.facebookButtons.logout.Active, Message));

        Do(panel.FacebookLoginLogout);
        Assert.Equal(("Driver", Nobody), (panel.playerName.Value, panel.playerImage.Sprite));
        Start(Account);
        Assert.True(panel.facebookButtons.login.Active);
    }

    /// <summary>
    /// The first four accounts are absent, cut short, or without a usable name, and fail as a
    /// whole. The other three are valid but for the picture: not an image, not there, or named with
    /// a path. The file behind "./me.png" does exist, so it is the form of the name that is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(null, "^Facebook.Error")]
    [InlineData("{ \"name\": ", "^Facebook.Error")]
    [InlineData("{ \"name\": 5 }", "^Facebook.Error")]
    [InlineData("{ \"friends\": [] }", "^Facebook.Error")]
    [InlineData("{ \"name\": \"Bo\", \"picture\": \"account.json\" }", "^Facebook.NoFoto")]
    [InlineData("{ \"name\": \"Bo\", \"picture\": \"missing.png\" }", "^Facebook.NoFoto")]
    [InlineData("{ \"name\": \"Bo\", \"picture\": \"./me.png\" }", "^Facebook.NoFoto")]
    public void A_missing_or_faulty_account_is_explained(string? account, string key)
    {
        WritePicture();
        Start(account);

        Do(panel.FacebookLogin);

        Assert.Equal(Localiser.Text(key), Message);
    }

    /// <summary>
    /// In turn: no list, a number in its place, a list whose entries have no name, and text that is
    /// not JSON.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{ \"data\": 3 }")]
    [InlineData("{ \"data\": [ 1, {} ] }")]
    [InlineData("<html>")]
    public void A_friends_reply_without_friends_gives_an_empty_list(string reply)
    {
        Start(Account);

        panel.ShowFriends(new SocialResult { RawResult = reply });

        Assert.Equal(("", true), (panel.FriendsText.Value, panel.NoFriends.Active));
    }

    /// <summary>
    /// Progress 5 is the first that allows the login. Without an account it still fails, but
    /// silently, unlike a login the player asks for.
    /// </summary>
    [Theory]
    [InlineData(4, Account, false)]
    [InlineData(5, Account, true)]
    [InlineData(5, null, false)]
    public void The_automatic_login_waits_for_the_tutorial_and_never_opens_a_dialog(int progress, string? account, bool loggedIn)
    {
        Start(account);
        // Must be set before the FacebookLogin component is spawned, since that is what sets off
        // the automatic login.
        Prefs.SetInt("TutorialTerminado", progress);

        Do(() => new SceneObject { new FacebookLogin() }.Spawn());

        Assert.Equal((loggedIn, null), (Host.Get<ISocialNetwork>().IsLoggedIn, Message));
    }

    [Theory]
    [InlineData("https://example.org/a", 3)]
    [InlineData("", 0)]
    [InlineData("file:///etc/passwd", 0)]
    [InlineData("--help", 0)]
    public void Only_a_configured_web_address_is_opened(string address, int opened)
    {
        File.WriteAllText(game.Folder["services.json"], $$"""{ "websiteUrl": "{{address}}", "storePageUrl": "{{address}}" }""");
        Start(null);

        // Three different routes lead to a page, hence 3 openings for a good address and 0 for one
        // that is refused.
        panel.FacebookShare();
        panel.FacebookInvite(address);
        Host.Get<Links>().OpenStorePage();

        Assert.Equal(Enumerable.Repeat(address, opened), game.Shell.Addresses.Select(page => page.AbsoluteUri));
    }

    [Fact]
    public void An_invitation_succeeds_only_when_it_was_written()
    {
        WritePicture();
        Start(Account);
        // Nobody is logged in yet, so this request must fail; the same request succeeds after the
        // login below.
        Do(panel.FacebookGameRequest);
        Assert.Equal(Localiser.Text("^Facebook.FailInvitation"), Message);

        Do(panel.FacebookLogin);
        Do(panel.FacebookGameRequest);
        Assert.Equal(Localiser.Text("^Facebook.SuccessInvitation"), Message);
        Assert.Contains("Come and run with me", File.ReadAllText(game.Folder["invitation.txt"]));
    }

    /// <summary>In the menu a player with an account is logged in by itself, and the profile's challenge reaches the friends.</summary>
    [Fact]
    public void In_the_menu_an_account_logs_in_by_itself_and_the_profile_challenges_friends()
    {
        WritePicture();
        // The account must be in the folder before the menu opens, because the login happens
        // during the opening.
        File.WriteAllText(game.Folder["account.json"], Account);
        using var menu = MenuGame.Open(folder: game.Folder.Location);
        Assert.True(Host.Get<ISocialNetwork>().IsLoggedIn);

        ProfileScreen.Open();
        menu.Run(0.2f);
        menu.Click("^Profile.Challenge");
        menu.Run(0.2f);
        Assert.Equal(Localiser.Text("^Facebook.SuccessInvitation"), Message);
        Assert.Contains("Come and run with me", File.ReadAllText(game.Folder["invitation.txt"]));
    }

    /// <summary>The menu's login by itself never undoes the player's own logout; a login from the profile brings it back.</summary>
    [Fact]
    public void A_player_who_logged_out_stays_out_until_logging_in_again()
    {
        WritePicture();
        File.WriteAllText(game.Folder["account.json"], Account);
        using var menu = MenuGame.Open(folder: game.Folder.Location);
        ProfileScreen.Open();
        menu.Run(0.2f);
        menu.Click("Log out");
        Assert.False(LoggedIn);

        // The account file is still there, so staying logged out shows that the player's choice
        // itself was kept over the restart.
        menu.Restart();
        menu.RunUntil(() => MenuGame.InMenu, 60);
        Assert.False(LoggedIn);

        ProfileScreen.Open();
        menu.Run(0.2f);
        menu.Click("Log in");
        // Another restart proves that the login has lifted the remembered logout, and not just for
        // the running session.
        menu.Restart();
        menu.RunUntil(() => MenuGame.InMenu, 60);
        Assert.True(LoggedIn);
    }

    private static bool LoggedIn => Host.Get<ISocialNetwork>().IsLoggedIn;

    private void Do(Action action)
    {
        action();
        game.Run(0.1f);
    }

    private void WritePicture()
    {
        using var bitmap = new SKBitmap(30, 20);
        File.WriteAllBytes(game.Folder["me.png"], bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    /// <summary>
    /// With null no account file is written, but one from an earlier call stays in place.
    /// </summary>
    private void Start(string? account)
    {
        if (account is not null)
        {
            File.WriteAllText(game.Folder["account.json"], account);
        }

        game.Start();
        // The panel and the profile share this one field, so a name set by either is seen by both.
        var name = new TextField().Field;
        var profile = new PanelDatosUsuario { nombreUsuario = name };
        var buttons = new FacebookButtons { login = new(), logout = new(), logInOutText = new(), panelDatosUsuario = profile };
        // Panel and buttons refer to each other, so the buttons are made first and receive the
        // panel here.
        panel = buttons.facebookInitializer = new FacebookInitializer
        {
            playerName = name,
            playerImage = new(),
            imagenABulto = Nobody,
            FriendsText = new(),
            NoFriends = new(),
            facebookButtons = buttons,
            panelDatosUsuario = profile,
        };
        Do(() => new SceneObject { panel, buttons }.Spawn());
    }
}
