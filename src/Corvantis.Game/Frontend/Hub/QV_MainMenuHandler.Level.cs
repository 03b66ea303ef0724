namespace Corvantis.Game.Frontend;

// The player level as far as the menu's start needs it. The experience bar and levelling up build on this.
public sealed partial class QV_MainMenuHandler
{
    public Slider? levelSlider;
    public Text? levelText;

    /// <summary>The player level, read again from the saves by every hub; other screens read it while no hub exists.</summary>
    public static int playerLevel { get => PerGame.Get<LevelState>().Level; set => PerGame.Get<LevelState>().Level = value; }

    /// <summary>By level, from 1: the experience that it takes to leave it, one point for each first win.</summary>
    public static int[] expToLevelUp { get => PerGame.Get<LevelState>().Table; set => PerGame.Get<LevelState>().Table = value; }

    /// <summary>The experience that the current level asks for.</summary>
    public static int expNextLevel => expToLevelUp[Math.Clamp(playerLevel, 1, expToLevelUp.Length) - 1];

    /// <summary>Runs once the thumbnails are done: the menu takes input again.</summary>
    public void PlayerLeveL() => currentEventSystem.Enabled = true;

    private sealed class LevelState
    {
        public int Level = 1;
        public int[] Table = [4, 5, 5, 5, 7, 6, 5, 5, 5, 5];
    }
}
