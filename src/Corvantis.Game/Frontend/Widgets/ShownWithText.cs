namespace Corvantis.Game.Frontend;

/// <summary>
/// Shows something only while a label has something to say: a caption such as "Refill in" stands beside its time, and
/// goes with it when the time is emptied.
/// </summary>
public sealed class ShownWithText : Component
{
    public required Text text;
    public required SceneObject shown;

    protected override void LateUpdate()
    {
        bool says = text.Value.Length > 0;
        if (shown.Active != says)
        {
            shown.Active = says;
        }
    }
}
