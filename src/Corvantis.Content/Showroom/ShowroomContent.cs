namespace Corvantis.Content.Showroom;

/// <summary>The assets of the menu's stages.</summary>
public static class ShowroomContent
{
    public static void Register() => Assets.Register(MenuWheelsParticles.AssetPath, WheelEffects.Table);
}
