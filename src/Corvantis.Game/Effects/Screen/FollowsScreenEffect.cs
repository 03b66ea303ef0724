namespace Corvantis.Game.Effects;

/// <summary>Keeps a camera's full-screen pass as the saved screen-effect setting says, from the moment the camera wakes.</summary>
public sealed class FollowsScreenEffect(PostProceso_Brelvo pass) : Component
{
    public void Apply() => pass.Enabled = ScreenEffect.On;

    protected override void OnEnable() => Apply();
}
