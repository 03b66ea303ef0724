namespace Corvantis.Game.Effects;

/// <summary>The player's choice of the race camera's full-screen pass: one saved setting, whichever screen switches it.</summary>
public static class ScreenEffect
{
    public const string Key = "ScreenEffect";

    /// <summary>On until the player switches it off. Setting it switches at once every pass that follows it.</summary>
    public static bool On
    {
        get => Prefs.GetBool(Key, absent: true);
        set
        {
            Prefs.SetBool(Key, value);
            foreach (var pass in World.Current.FindAll<FollowsScreenEffect>())
            {
                pass.Apply();
            }
        }
    }
}
