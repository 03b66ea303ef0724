/*
 * Keeps the profile panel in step with the social network's login state. Awake runs InitCallback
 * at once when the network is already initialised and otherwise hands it to Init to be called
 * later. InitCallback then sets the buttons and either asks for the name and picture or shows the
 * logged-out picture. The two answers come back separately through DisplayName and GetPicture.
 */
using SkiaSharp;

namespace Corvantis.Game.Services;

/// <summary>The profile panel's link to the social network: logging in and out, and the player's name and picture.</summary>
public sealed partial class FacebookInitializer : Component
{
    public required InputField playerName;
    public required Image playerImage;

    /// <summary>The picture of a player who is not logged in.</summary>
    public required Sprite imagenABulto;

    public required FacebookButtons facebookButtons;
    public required PanelDatosUsuario panelDatosUsuario;

    /// <summary>Set by the player's own logout, until a login from the profile: the menu's login by itself leaves such a player out.</summary>
    public const string LoggedOutKey = "SocialLoggedOut";

    private static ISocialNetwork Network => Host.Get<ISocialNetwork>();

    public void FacebookLoginLogout()
    {
        if (Network.IsLoggedIn)
        {
            FacebookLogout();
        }
        else
        {
            FacebookLogin();
        }
    }

    public void FacebookLogin() => Network.LogIn(["public_profile", "email", "user_friends"], facebookButtons.BotonesSetActive);

    public void FacebookLogout()
    {
        Network.LogOut();
        Prefs.SetBool(LoggedOutKey, true);
        AnalyticsHelper.Instance.SocialLogout();
        facebookButtons.BotonesSetActive(false);
        panelDatosUsuario.DevolverNombreUsuario();
        ShowPicture(imagenABulto);
    }

    /// <summary>
    /// The queries are independent, so one answer can fail or come late without holding up the
    /// other.
    /// </summary>
    public void AskForNameAndPicture()
    {
        Network.Query(SocialQueries.Name, DisplayName);
        Network.Query(SocialQueries.Picture, GetPicture);
    }

    /// <summary>
    /// A failed initialisation is logged but does not end the method: the picture and buttons must
    /// still be set to match the login state.
    /// </summary>
    public void InitCallback()
    {
        if (Network.IsInitialized)
        {
            Network.ActivateApp();
        }
        else
        {
            Log.Info("Failed to Initialize the Facebook SDK");
        }

        if (Network.IsLoggedIn)
        {
            AskForNameAndPicture();
        }
        else
        {
            ShowPicture(imagenABulto);
        }

        facebookButtons.BotonesSetActive(Network.IsLoggedIn);
    }

    public void DisplayName(SocialResult result)
    {
        // An error or a missing name leaves the field showing what it showed before.
        if (result is { Error: null, Name: { } name })
        {
            playerName.Value = name;
        }
    }

    public void GetPicture(SocialResult result)
    {
        // There are three outcomes: a picture is shown, an answer with neither picture nor error
        // opens a popup, and an error changes nothing on screen.
        if (result is { Error: null, Picture: { } picture })
        {
            var smooth = new SKSamplingOptions(SKFilterMode.Linear);
            // The lambda captures the picture, so the picture must stay usable until the drawing
            // has been made.
            ShowPicture(new Drawing(picture.Width, picture.Height, canvas => canvas.DrawImage(picture, 0, 0, smooth)));
        }
        else if (result.Error is null)
        {
            ShowUntitled("^Facebook.NoFoto");
        }
    }

    internal static void ShowUntitled(string key)
    {
        PopupMensajes.Instance.MostrarMensaje(Localiser.Text(key));
        PopupMensajes.Instance.tituloMensaje.Value = "";
    }

    protected override void Awake()
    {
        if (Network.IsInitialized)
        {
            InitCallback();
        }
        else
        {
            Network.Init(InitCallback, hideGame: _ => { });
        }
    }

    /// <summary>
    /// Writes the same sprite to the shared profile data and to the panel, so the two cannot drift
    /// apart through this class.
    /// </summary>
    private void ShowPicture(Sprite picture) => playerImage.Sprite = DatosPerfil.Instance.imagenJugador = picture;
}
