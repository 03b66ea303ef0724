/*
 * Moves its object every frame to the marker's limit ahead of or behind the player, sideways in
 * line with the rival if there is one, so that MarcadorOponente can take height and depth from
 * here once the rival is beyond it.
 */
namespace Corvantis.Game.Race;

/// <summary>An anchor far ahead of or just behind the player, beyond which the duel marker stops following the opponent.</summary>
public sealed class OponenteFalso : Component
{
    public enum Falso { delantero, trasero }

    public MarcadorOponente marcadorOponente = null!;
    public Falso oponenteFalso;
    public Vector3 posicion;

    public void SetPosition()
    {
        var race = QV_GamePlayHandler.Instance;
        var player = race.player.Transform.Position;
        var m = marcadorOponente;
        // With the marker's default values, a player at Z 200 puts the front anchor at Z 300 and 2
        // up, the rear one at Z 195 and 1 up.
        posicion = oponenteFalso == Falso.delantero
            ? player + Vector3.UnitZ * m.maxDelante + Vector3.UnitY * 2 * m.altura
            : player + Vector3.UnitZ * m.maxDetras + Vector3.UnitY * m.altura;
        if (race.Rival is { } opponent)
        {
            posicion.X = opponent.Transform.Position.X;
        }

        Transform.Position = posicion;
    }

    protected override void Start()
    {
        if (!QV_GamePlayHandler.Instance.pvp)
        {
            Enabled = false;
            return;
        }

        SetPosition();
    }

    protected override void Update() => SetPosition();
}
