/*
 * Forwards the press and drag events that reach an element to optional delegates, dropping the
 * event's data. Even with no delegate set, a running instance makes its element a target for
 * presses and drags, because targets are found by interface.
 */
namespace Corvantis.Engine.Ui;

/// <summary>Binds operations to the pointer events of an element, for screens to wire up.</summary>
public sealed class PointerActions : Component, IPointerDown, IPointerUp, IPointerClick, IBeginDrag, IDrag, IEndDrag
{
    public Action? Pressed { get; set; }

    public Action? Released { get; set; }

    public Action? Clicked { get; set; }

    public Action? DragBegan { get; set; }

    public Action? Dragged { get; set; }

    public Action? DragEnded { get; set; }

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    /// <summary>
    /// Runs for a cancelled press as well, since IsCancelled is not passed on.
    /// </summary>
    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke();

    public void OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke();

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke();

    public void OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke();
}
