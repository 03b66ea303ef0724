namespace Corvantis.Playtest;

/// <summary>What must hold in any state of the game: no balance below zero, no count above its cap, no text unfit to read.</summary>
public static class Invariants
{
    /// <summary>The texts on screen that a player should never see: a key that found no translation, or a number gone wrong.</summary>
    public static IEnumerable<string> Unreadable(IEnumerable<string> texts) =>
        texts.Where(text => text.StartsWith('^') || text.Contains("NaN", StringComparison.Ordinal) || text.Contains('∞'));

    /// <summary>The rules that the game breaks just now, each said in a line.</summary>
    public static List<string> Broken()
    {
        var broken = new List<string>();
        void Require(bool holds, string rule)
        {
            if (!holds)
            {
                broken.Add(rule);
            }
        }

        if (Inventory.Instantiated)
        {
            var inventory = Inventory.Instance;
            Require(inventory.softCoin.Amount >= 0, $"cash is {inventory.softCoin.Amount}");
            Require(inventory.hardCoin.Amount >= 0, $"gold bars are {inventory.hardCoin.Amount}");
            foreach (var item in inventory.items.Concat(inventory.boosts))
            {
                Require(item.Amount >= 0, $"{item.key} counts {item.Amount}");
                Require(item.MaxLevel <= 0 || item.CurrentLevel <= item.MaxLevel, $"{item.key} is at level {item.CurrentLevel} of {item.MaxLevel}");
            }
        }

        if (DataSaver.Instantiated)
        {
            var saver = DataSaver.Instance;
            int level = saver.GetInt(QV_MainMenuHandler.LevelKey, 1);
            Require(level is >= 1 and <= DatosPerfil.TopLevel, $"the player's level is {level}");
            Require(saver.GetInt(QV_MainMenuHandler.ExpKey) >= 0, "the experience is below zero");
            Require(saver.GetInt(Inventory.PendingMoneyKey) >= 0 && saver.GetInt(Inventory.PendingGoldKey) >= 0, "a pending reward is below zero");
        }

        int videos = Prefs.GetInt(VerVideo.LeftKey);
        Require(videos is >= 0 and <= VerVideo.PackSize, $"{videos} daily videos are left of {VerVideo.PackSize}");
        int watched = Prefs.GetInt(Roulette.WatchedKey);
        foreach (var roulette in World.Current.FindAll<Roulette>(includeInactive: true))
        {
            Require(watched >= 0 && watched <= roulette.videosAmount, $"{watched} roulette videos watched of {roulette.videosAmount}");
        }

        return broken;
    }
}
