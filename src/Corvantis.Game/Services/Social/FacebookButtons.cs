namespace Corvantis.Game.Services;

/// <summary>The profile panel's login and logout buttons and their label.</summary>
public sealed class FacebookButtons : Component
{
    public required SceneObject login;
    public required SceneObject logout;
    public required Text logInOutText;
    public required PanelDatosUsuario panelDatosUsuario;

    /// <summary>Set once both exist, as each refers to the other.</summary>
    public FacebookInitializer facebookInitializer = null!;

    private static bool IsLoggedIn => Host.Get<ISocialNetwork>().IsLoggedIn;

    public void BotonesSetActive(bool loggedIn)
    {
        login.Active = !loggedIn;
        logout.Active = loggedIn;
    }

    /// <summary>Takes the result of a login.</summary>
    public void BotonesSetActive(SocialResult result)
    {
        if (result.Error is not null)
        {
            FacebookInitializer.ShowUntitled("^Facebook.Error");
            return;
        }

        BotonesSetActive(IsLoggedIn);
        if (IsLoggedIn)
        {
            Prefs.DeleteKey(FacebookInitializer.LoggedOutKey);
        }

        AnalyticsHelper.Instance.SocialLogin();
        facebookInitializer.AskForNameAndPicture();
    }

    /// <summary>Refreshes the label, and whether the player's name can be edited.</summary>
    public void TextoBoton()
    {
        logInOutText.Value = Localiser.Text(IsLoggedIn ? "^LogoutF" : "^LoginF");
        panelDatosUsuario.CambiarNombreEnable(!IsLoggedIn && Prefs.GetInt("NombreEditado") == 0);
    }

    protected override void Start() => logInOutText.Value = Localiser.Text("^LoginF");
}
