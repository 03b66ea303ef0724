namespace Corvantis.Game.Garage;

/// <summary>What the wheels of the menu's car throw up on each stage.</summary>
public sealed class MenuWheelsParticles
{
    public const string AssetPath = "Menu/MenuWheelsParticles";

    public StageWheelsParticles[] stageWheelsParticles = [];

    /// <summary>None while there is no such catalogue; the next call looks again.</summary>
    public static MenuWheelsParticles? Instance => Assets.Find<MenuWheelsParticles>(AssetPath);

    /// <summary>Which wheels get particles on one stage, and which particles.</summary>
    public sealed class StageWheelsParticles
    {
        public bool FR_Wheel, FL_Wheel, RR_Wheel, RL_Wheel;
        public Template? FR_Particles, FL_Particles, RR_Particles, RL_Particles;
        public string stageName = "";
    }
}
