namespace Corvantis.Content.Sounds;

/// <summary>The game's music.</summary>
public static class Tunes
{
    public static readonly AudioClip Menu = MenuScore.Score.AsLoop("tune-menu");
    public static readonly StageTune Vancouver = VancouverScore.Score.AsStageTune("tune-vancouver");
    public static readonly StageTune Tokyo = TokyoScore.Score.AsStageTune("tune-tokyo");
    public static readonly StageTune Roma = RomaScore.Score.AsStageTune("tune-roma");
}
