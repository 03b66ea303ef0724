namespace Corvantis.Game.Race;

/// <summary>The name labels: the player's name and level, and in a duel the opponent's.</summary>
public sealed class PlayersName : Component
{
    public Text player1 = null!;
    public Text? player2;
    public DatosPerfil datosPerfil = null!;

    protected override void Start()
    {
        datosPerfil = DatosPerfil.Instance;
        player1.Value = datosPerfil.NombreUsuario + "\n Level " + datosPerfil.nivelUsuario.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (QV_GamePlayHandler.Instance.pvp)
        {
            player2?.Value = "Opponent \n Level X";
        }
    }
}
