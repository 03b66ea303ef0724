using System.Globalization;

namespace Corvantis.Game.Frontend;

/// <summary>A duel's stake, as the search screen shows it: a minus sign and the amount that was bet.</summary>
public sealed class TextoApuesta : Component
{
    public required Text texto;

    /// <summary>The stake is shown, never charged: the minus sign says what is at play.</summary>
    public static string Stake => "-" + Prefs.GetInt("Bet", 0).ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable() => texto.Value = Stake;
}
