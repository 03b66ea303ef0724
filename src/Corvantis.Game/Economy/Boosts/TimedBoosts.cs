namespace Corvantis.Game.Economy;

/// <summary>
/// Starts and ends the boosts won from chests. A boost is started by its name the moment its loot is credited, so a game that
/// closes before the chest's card is shown still has it.
/// </summary>
public static class TimedBoosts
{
    /// <summary>The settings key of a boost's end time.</summary>
    public static string ExpireKey(string name) => name + "Expire";

    /// <summary>Whether the boost of that name runs at <paramref name="now"/>. An absent end counts as long past.</summary>
    public static bool Runs(string name, DateTime now) => Prefs.GetDate(ExpireKey(name)) is { } end && end > now;

    /// <summary>
    /// For the chest's crediting: starts the boost of the loot's element, when it is a boost. The drawn amount is only what
    /// the card shows; the boost runs at its element's own strength.
    /// </summary>
    public static void Credit(Loot loot) => Start(loot.Element.Name);

    /// <summary>
    /// Starts the boost of that name for its element's duration, at its element's strength. A boost of that name that runs
    /// already is not extended; a name without a boost element is ignored.
    /// </summary>
    public static bool Start(string name)
    {
        if (!Inventory.Instantiated || Inventory.Instance.GetBoost(name) is not { } boost)
        {
            return false;
        }

        var now = Time.Now;
        if (Runs(name, now))
        {
            return false;
        }

        var length = boost.boostDuration;
        Prefs.SetDate(ExpireKey(name), now + new TimeSpan((int)length.X, (int)length.Y, (int)length.Z));
        Prefs.SetFloat(name, 1 + boost.Amount / 100f);
        if (BoostsHandler.Instantiated)
        {
            BoostsHandler.Instance.Watch();
        }

        return true;
    }

    /// <summary>
    /// The boost's multiplier now: 1 once it has ended, even where nothing has watched its end, as in a race restarted
    /// from the last one. The multiplier stored is set back on the way.
    /// </summary>
    public static float Multiplier(string name)
    {
        Expire(name, Time.Now);
        return Prefs.GetFloat(name, 1);
    }

    /// <summary>Puts the boost's multiplier back to 1 once its end has come.</summary>
    public static void Expire(string name, DateTime now)
    {
        if (!Runs(name, now))
        {
            Prefs.SetFloat(name, 1);
        }
    }
}
