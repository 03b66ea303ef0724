namespace Corvantis.Game.Economy;

/// <summary>Watches the running boosts and sets each one's multiplier back to 1 on the first frame after it ends.</summary>
public sealed class BoostsHandler : SingletonBehaviour<BoostsHandler>
{
    /// <summary>Whether the expiry routine runs.</summary>
    public bool corouteineStarted;

    private static IEnumerable<string> Names => Inventory.Instance.boosts.Select(boost => boost.Name);

    /// <summary>Starts the boost of that name unless one runs already; see <see cref="TimedBoosts.Start"/>.</summary>
    public void Boost(string boostName) => TimedBoosts.Start(boostName);

    public void ExpireBoost(string boostName, DateTime now) => TimedBoosts.Expire(boostName, now);

    /// <summary>Starts the expiry routine unless it runs.</summary>
    public void Watch()
    {
        if (!corouteineStarted)
        {
            StartRoutine(CheckingBoostsExpiration());
        }
    }

    public IEnumerator<Wait> CheckingBoostsExpiration()
    {
        corouteineStarted = true;
        string[] names = [.. Names];
        bool running = true;
        while (running)
        {
            var now = Time.Now;
            running = false;
            foreach (string name in names)
            {
                running |= TimedBoosts.Runs(name, now);
                ExpireBoost(name, now);
            }

            yield return Wait.Frame;
        }

        corouteineStarted = false;
    }

    protected override void Start()
    {
        // A boost may have ended while the game was closed.
        var now = Time.Now;
        foreach (string name in Names.Where(name => Prefs.HasKey(TimedBoosts.ExpireKey(name))))
        {
            ExpireBoost(name, now);
        }

        if (Names.Any(name => TimedBoosts.Runs(name, now)))
        {
            Watch();
        }
    }
}
