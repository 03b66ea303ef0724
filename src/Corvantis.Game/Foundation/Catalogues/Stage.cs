namespace Corvantis.Game.Foundation;

/// <summary>One mission: its race, its two goals, what they pay, and whether they have been achieved.</summary>
public sealed class Stage
{
    public TipoCarrera tipoCarrera;
    public Ciudad ciudad;
    public int variacion;
    public int nivelDesbloqueo;

    /// <summary>Cash for the main goal.</summary>
    public int recompensa;

    /// <summary>Gold bars for the extra goal.</summary>
    public int recompensaExtra;

    /// <summary>Near misses or pickups.</summary>
    public int condicionVictoria;

    /// <summary>Seconds, or a duel's lead in metres.</summary>
    public int condicionExtra;

    public int duracion;
    public int longitud;
    public bool principalSuperada;
    public bool secundariaSuperada;

    private string keyPrincipal = "";
    private string keySecundaria = "";

    public void Init(int n)
    {
        keyPrincipal = $"Stage{n}Principal";
        keySecundaria = $"Stage{n}Secundaria";
        principalSuperada = DataSaver.Instance.GetBool(keyPrincipal);
        secundariaSuperada = DataSaver.Instance.GetBool(keySecundaria);
    }

    public void SuperaPrincipal()
    {
        principalSuperada = true;
        DataSaver.Instance.UpdateBool(keyPrincipal, true);
    }

    public void SuperaSecundaria()
    {
        secundariaSuperada = true;
        DataSaver.Instance.UpdateBool(keySecundaria, true);
    }
}
