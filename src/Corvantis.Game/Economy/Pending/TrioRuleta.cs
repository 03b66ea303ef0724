namespace Corvantis.Game.Economy;

/// <summary>One sector of the roulette: the stake it asks and the chest it pays.</summary>
public sealed class TrioRuleta
{
    public int apuesta;
    public Chest cofre = new();
}
