namespace Corvantis.Game.Economy;

/// <summary>An outcome of the post-race roulette: a bet multiplier, a chest and an extra roll.</summary>
public sealed class TrioRuleta
{
    public Apuesta apuesta = new();
    public Chest cofre = new();
    public ChestContent? extra;
}
