namespace Corvantis.Game.Frontend;

/// <summary>Which garage badges are lit: one flag for each car, and one for each item of each car. The settings keep them.</summary>
public sealed class WarningsActive
{
    public const string AssetPath = "Menu/Warnings Active";

    /// <summary>Item badges for each car.</summary>
    public int rawLength;

    /// <summary>Cars.</summary>
    public int columnLength;

    public bool[] carWarningActivo = [];
    public ArrayBool[] warningsArray = [];

    public static WarningsActive? Instance => Assets.Find<WarningsActive>(AssetPath);

    /// <summary>The two numbers run together, so car 1 item 12 and car 11 item 2 share a flag.</summary>
    public static string ItemKey(int car, int item) => "warning" + car + item;

    public static string CarKey(int car) => "CarWarning" + car;

    public void CargarEstados()
    {
        for (int c = 0; c < columnLength; c++)
        {
            for (int i = 0; i < rawLength; i++)
            {
                warningsArray[c][i] = Prefs.GetBool(ItemKey(c, i));
            }

            carWarningActivo[c] = Prefs.GetBool(CarKey(c));
        }
    }

    public void SetWarningValue(int car, int item, bool value)
    {
        warningsArray[car][item] = value;
        Prefs.SetBool(ItemKey(car, item), value);
    }

    public void SetCarWarningValue(int car, bool value)
    {
        carWarningActivo[car] = value;
        Prefs.SetBool(CarKey(car), value);
    }

    /// <summary>Reads the stored flags, not those in memory.</summary>
    public bool AnyWarningActivated()
    {
        for (int c = 0; c < columnLength; c++)
        {
            for (int i = 0; i < rawLength; i++)
            {
                if (Prefs.GetBool(ItemKey(c, i)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    public void Inicializar()
    {
        carWarningActivo = new bool[columnLength];
        warningsArray = [.. Enumerable.Range(0, columnLength).Select(_ => new ArrayBool(rawLength))];
    }

    /// <summary>Clears every flag in memory; the stored keys stay.</summary>
    public void ResetearEstados() => Inicializar();
}
