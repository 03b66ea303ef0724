namespace Corvantis.Game.Race;

/// <summary>Shows the duel's screen marker only while its world marker is out of sight.</summary>
public sealed class OpponentMarkerHandler : Component
{
    /// <summary>The screen marker first, then the world marker.</summary>
    public OpponentMarkerFollow[] opponentMarker = [];

    public void Conmutar(bool espacioDeMundo) => opponentMarker[0].espacioDeMundo = espacioDeMundo;

    protected override void Start() => opponentMarker[1].Visible += Conmutar;

    protected override void OnDestroy()
    {
        if (opponentMarker.Length > 1 && opponentMarker[1].OrNull() is { } world)
        {
            world.Visible -= Conmutar;
        }
    }
}
