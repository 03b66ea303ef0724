namespace Corvantis.Game.Economy;

/// <summary>The base of what a post-race roulette entry holds.</summary>
public class EntradaRuleta;

/// <summary>A bet: what it multiplies the reward by.</summary>
public sealed class Apuesta : EntradaRuleta
{
    public float multiplicador = 1;
}
