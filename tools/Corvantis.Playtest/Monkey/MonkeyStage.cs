namespace Corvantis.Playtest;

/// <summary>How far a player has come when the monkey takes over.</summary>
public enum MonkeyStage
{
    /// <summary>A first start on an empty data folder.</summary>
    Fresh,

    /// <summary>Half-way through the driving lessons of the first race.</summary>
    FirstRace,

    /// <summary>Mission 1 won and car 0 upgraded: the menu's guide asks for mission 2.</summary>
    MenuTutorial,

    /// <summary>The guide and the welcome chest behind, nine missions won.</summary>
    MissionsWon,

    /// <summary>Most missions won, a high level, money and several cars.</summary>
    LateGame,
}
