namespace Corvantis.Content.Screens;

/// <summary>
/// Brings the guide's hand beside its button, the fingertip on the button's side edge and the hand outside it, so that the
/// button's words stay in sight. It comes from its own side unless the screen ends there, and climbs the edge where the
/// screen's bottom is near.
/// </summary>
internal sealed class HandBeside(CircuitoParticulas circuit, Element reach) : Component
{
    /// <summary>How far the tilted hand reaches from its fingertip, sideways and down, in the screen's units.</summary>
    private const float Across = 64, Below = 70;

    /// <summary>How far inside the edge the fingertip rests, so that it touches the outline rather than the air beside it.</summary>
    private const float Inset = 4;

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (Transform.Parent is not RectTransform screen)
        {
            return;
        }

        Span<Vector2> corner = stackalloc Vector2[4];
        for (int i = 0; i < 4; i++)
        {
            corner[i] = screen.ToLocal(circuit.corners[i].AsVector2());
        }

        var area = screen.Rect;
        float mirror = Transform.LocalScale.X < 0 ? -1 : 1;

        // Unmirrored, the hand comes from the left; mirrored, from the right.
        float side = -mirror;
        if (side < 0 && MathF.Min(corner[0].X, corner[1].X) - Across < area.X)
        {
            side = 1;
        }
        else if (side > 0 && MathF.Max(corner[2].X, corner[3].X) + Across > area.Max.X)
        {
            side = -1;
        }

        // Low on the edge, the way a finger comes up at a button, but high enough that the wrist stays on the screen.
        var (low, high) = side < 0 ? (corner[0], corner[1]) : (corner[3], corner[2]);
        float share = Math.Clamp((area.Y + Below - low.Y) / MathF.Max(1, high.Y - low.Y), 0.35f, 0.85f);
        var tip = Vector2.Lerp(low, high, share) + new Vector2(-side * Inset, 0);
        var offset = tip - (corner[1] + corner[3]) / 2;

        var rect = reach.RectTransform;
        var nudge = new Vector2(offset.X * mirror, offset.Y);
        if (rect.Nudge != nudge)
        {
            rect.Nudge = nudge;
        }

        // The hand's art points up and to the right; it is turned about where it comes from the right.
        float facing = -side * mirror;
        if (rect.LocalScale.X != facing)
        {
            rect.LocalScale = new(facing, 1, 1);
        }
    }
}
