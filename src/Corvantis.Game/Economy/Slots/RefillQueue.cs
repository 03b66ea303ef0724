namespace Corvantis.Game.Economy;

/// <summary>Two refill moments of a chest slot, kept in memory and in the settings under the slot's two keys.</summary>
internal static class RefillQueue
{
    /// <summary>Shows the time to the first refill; once it has come, the second moves into the first key and true is returned.</summary>
    public static bool FirstHasCome(Queue<DateTime> times, Text timeLeft, string firstKey, string secondKey)
    {
        var remaining = times.Peek() - Time.Now;
        if (remaining.TotalSeconds > 0)
        {
            timeLeft.Value = remaining.ToChestTimeString();
            return false;
        }

        times.Dequeue();
        Prefs.SetString(firstKey, Prefs.GetString(secondKey));
        Prefs.DeleteKey(secondKey);
        return true;
    }
}
