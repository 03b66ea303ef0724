namespace Corvantis.Content.Screens;

/// <summary>A centred panel that pops up, with a cross that Esc presses. Put a <see cref="Scrim"/> before it.</summary>
public sealed class Dialog : Panel
{
    /// <param name="width">The height follows the content.</param>
    /// <param name="onClose">Without it there is no cross.</param>
    public Dialog(float width = 600, Action? onClose = null)
    {
        this.Named("Dialog").Place(Anchor.Center).Width(width).Padded(40, 44, 40, 36).Aligned(Anchor.Top).PopsIn();
        if (onClose is not null)
        {
            Add(new CloseCross { Clicked = onClose });
        }
    }
}
