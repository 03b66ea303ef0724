namespace Corvantis.Game.Economy;

/// <summary>A chest: what it is called, what it costs and how long it takes to open.</summary>
public sealed class Chest
{
    public string Name = "";
    public int Price;
    public int TimeToOpen;
}
