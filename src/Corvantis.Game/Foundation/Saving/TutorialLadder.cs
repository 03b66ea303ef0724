namespace Corvantis.Game.Foundation;

/// <summary>How far a new player has come through the guided first hour: one settings int that only rises.</summary>
/// <remarks>
/// The driving lessons write the first step; each race and each guided purchase in the menu writes the next; opening the
/// welcome chest ends it. Every reader goes through <see cref="Step"/>, so a missing key reads as the first menu step.
/// </remarks>
public static class TutorialLadder
{
    public const string Key = "TutorialTerminado";

    public const int PlayMission1 = 1;
    public const int Upgrade = 2;
    public const int PlayMission2 = 3;
    public const int BuyPaint = 4;
    public const int BuyNeon = 5;
    public const int PlayMission3 = 6;
    public const int WelcomePrize = 7;
    public const int Over = 8;

    public static int Step => Prefs.GetInt(Key, PlayMission1);

    /// <summary>Whether the menu still leads the player by the hand, which also makes the three guided purchases free.</summary>
    public static bool Guiding => Step <= PlayMission3;

    public static void Set(int step) => Prefs.SetInt(Key, step);
}
