namespace Corvantis.Platform.Social;

/// <summary>What the game asks the social network.</summary>
public static class SocialQueries
{
    public const string Name = "/me?fields=name";
    public const string Picture = "me/picture?type=square&height=128&width=128";
    public const string Friends = "/me/friends";
}
