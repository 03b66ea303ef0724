namespace Corvantis.Game.Foundation;

public sealed partial class LootElement
{
    /// <summary>Whatever is authored, a new player has no currency and no wheel or wheel colour but the first.</summary>
    private bool StartsAtNothing => IsCurrency || ((Name.Contains("Wheel") || Name.Contains("ColorRueda")) && !Name.Contains(" 0"));

    public void Init()
    {
        unlocked |= amount > 0 || CurrentLevel > 1;
        CurrentLevel = 1;
    }

    public void LoadData()
    {
        if (DataSaver.Instance.OrNull() is not { } saver)
        {
            return;
        }

        if (saver.GetInt(key + "amount", -1) is >= 0 and int stored)
        {
            amount = stored;
        }
        else if (StartsAtNothing)
        {
            amount = 0;
            unlocked = false;
        }

        // Only an element with a cap can be upgraded, and a level beyond the cap would read past the price tables: it is the cap.
        CurrentLevel = saver.GetLevel(key + "CurrentLevel", 1, 1, Math.Max(1, MaxLevel));
        unlocked |= amount > 0 || CurrentLevel > 1;
    }

    public void WakeUpMethod()
    {
        Init();
        LoadData();
    }

    public void SaveData()
    {
        DataSaver.Instance.UpdateInt(key + "amount", amount);
        DataSaver.Instance.UpdateInt(key + "CurrentLevel", Math.Max(1, CurrentLevel));
    }
}
