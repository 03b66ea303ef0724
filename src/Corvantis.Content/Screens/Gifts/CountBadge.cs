namespace Corvantis.Content.Screens;

/// <summary>Shows a count on a badge while there is one, such as the free spins left on the way to the roulette.</summary>
public sealed class CountBadge : Component
{
    public required Func<int> count;
    public required Badge badge;

    protected override void LateUpdate()
    {
        int shown = count();
        badge.Active = shown > 0;
        badge.Text.Value = shown.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
