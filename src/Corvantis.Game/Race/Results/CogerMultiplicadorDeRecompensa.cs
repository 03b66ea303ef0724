namespace Corvantis.Game.Race;

/// <summary>Picks how much the results video multiplies by, from a bag so that the offers even out over five races.</summary>
public sealed class CogerMultiplicadorDeRecompensa : Component
{
    public int multiplo;

    protected override void OnEnable()
    {
        if (!QV_GamePlayHandler.Instantiated || QV_GamePlayHandler.Instance.Tutorial)
        {
            return;
        }

        // One bag for the whole run, across races.
        var bag = PerGame.Get<Bag>().Offers ??= new RandomBag(new[] { 2, 3, 3, 3, 4 });
        multiplo = bag.NextValue();
        if (QV_GameOverPanel.Instantiated)
        {
            QV_GameOverPanel.Instance.multiplo = multiplo;
        }
    }

    private sealed class Bag
    {
        public RandomBag? Offers;
    }
}
