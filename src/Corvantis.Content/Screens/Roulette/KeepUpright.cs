namespace Corvantis.Content.Screens;

/// <summary>Holds a picture level inside something that turns, such as the lit sector under the wheel's pointer.</summary>
public sealed class KeepUpright : Component
{
    protected override void LateUpdate() => Transform.Rotation = Quaternion.Identity;
}
