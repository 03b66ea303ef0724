namespace Corvantis.Playtest;

// Closing the game, in good order or as in a power cut, and what must come back when it starts again.
public sealed partial class Monkey
{
    /// <summary>What a save store's notice says when it had to put a file aside or fall back on a copy.</summary>
    private static readonly string[] LoadTroubles = ["damaged", "lost", "cannot be read", "do not fit"];

    private static (int Cash, int Gold)? Wallet => Inventory.Instantiated && DataSaver.Instantiated
        ? (Inventory.Instance.softCoin.Amount + DataSaver.Instance.GetInt(Inventory.PendingMoneyKey),
            Inventory.Instance.hardCoin.Amount + DataSaver.Instance.GetInt(Inventory.PendingGoldKey))
        : null;

    /// <summary>A game closed in good order comes back with every coin, pending rewards paid.</summary>
    private void RestartCleanly(PlayedGame game)
    {
        inputs++;
        var before = Wallet;
        int logged = game.Log.Count;
        PassTime(game);
        game.Restart();
        game.RunFrames(1);
        if (before is { } wallet && Wallet is { } after && after != wallet)
        {
            Fault($"after a clean restart the wallet holds {after}, not {wallet}");
        }

        CheckSavesLoaded(game, logged);
    }

    private void CrashAndRestart(PlayedGame game)
    {
        inputs++;
        int logged = game.Log.Count;
        PassTime(game);
        game.CrashAndRestart();
        game.RunFrames(1);
        CheckSavesLoaded(game, logged);
    }

    /// <summary>The player comes back at once, later in the day, or days later.</summary>
    private void PassTime(PlayedGame game) => game.Now = game.Now.AddMinutes(random.Next(3) switch
    {
        0 => random.Next(0, 2),
        1 => random.Next(10, 300),
        _ => random.Next(1_000, 5_000),
    });

    private void CheckSavesLoaded(PlayedGame game, int from)
    {
        foreach (var entry in game.Log.Skip(from))
        {
            if (Array.Exists(LoadTroubles, trouble => entry.Message.Contains(trouble, StringComparison.OrdinalIgnoreCase)))
            {
                Fault($"a save did not load: {entry.Message}");
            }
        }
    }
}
