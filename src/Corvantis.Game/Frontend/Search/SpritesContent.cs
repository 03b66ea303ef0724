namespace Corvantis.Game.Frontend;

/// <summary>The avatars that a duel's opponent may wear, and the one that the last search chose.</summary>
public sealed class SpritesContent
{
    public const string AssetPath = "SpritesContent";

    /// <summary>At least two, so that a spin can always show a different one.</summary>
    public required Sprite[] sprites;

    /// <summary>The opponent of the coming duel. It outlives the menu, so the race can show it.</summary>
    public Sprite? selected;

    /// <summary>The level that the last search showed for the opponent, so that the race names the same; none before a match.</summary>
    public int? selectedLevel;

    /// <summary>None when the game has no such asset.</summary>
    public static SpritesContent? Instance => Assets.Find<SpritesContent>(AssetPath);
}
