namespace Corvantis.Game.Frontend;

/// <summary>The profile panel: the player's statistics, read afresh at each opening, and a name that can be set once.</summary>
public sealed partial class PanelDatosUsuario : Component
{
    public const string NameEditedKey = "NombreEditado";

    public required InputField nombreUsuario;
    public Text? nombreUsuarioText;
    public SceneObject? modifyNameImage;

    public DatosPerfil datosPerfil = null!;

    private static bool LoggedIn => Host.Get<ISocialNetwork>().IsLoggedIn;

    private static bool NameEdited => Prefs.GetInt(NameEditedKey) == 1;

    /// <summary>The field takes typing, and the pencil shows, exactly when on.</summary>
    public void CambiarNombreEnable(bool on)
    {
        nombreUsuario.Interactable = on;
        modifyNameImage?.Active = on;
    }

    public void DevolverNombreUsuario() => nombreUsuario.Value = DatosPerfil.Instance.NombreUsuario;

    /// <summary>The pencil: starts typing, or stops it.</summary>
    public void ConmutarInputField()
    {
        if (NameEdited)
        {
            return;
        }

        if (nombreUsuario.IsFocused)
        {
            nombreUsuario.Unfocus();
        }
        else
        {
            nombreUsuario.Focus();
        }
    }

    protected override void Awake()
    {
        datosPerfil = DatosPerfil.Instance;
        nombreUsuario.EditEnded += _ => OnEndChange();
        if (datosPerfil.NombreUsuario.Length == 0)
        {
            return;
        }

        if (LoggedIn)
        {
            CambiarNombreEnable(false);
        }
        else
        {
            nombreUsuario.Value = datosPerfil.NombreUsuario;
            CambiarNombreEnable(!NameEdited);
        }
    }

    protected override void OnEnable() => WriteStatistics();
}
