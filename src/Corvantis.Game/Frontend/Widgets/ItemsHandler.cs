/*
 * Turns each pointer callback into an event that carries this component's own object as sender.
 * The pointer data is not passed on, so a subscriber that needs the position has to read it
 * elsewhere, as rotacionCoche does from Controls.Pointer. An event without subscribers is skipped.
 */
namespace Corvantis.Game.Frontend;

/// <summary>Relays the pointer events of its object to whoever subscribes.</summary>
public sealed class ItemsHandler : Component, IPointerDown, IPointerUp, IDrag, IBeginDrag, IPointerEnter, IPointerExit
{
    public delegate void UIDelegate(SceneObject sender);

    public event UIDelegate? OnPointerEventDown;
    public event UIDelegate? OnPointerEventUp;
    public event UIDelegate? OnEventDrag;
    public event UIDelegate? OnBeginEventDrag;
    public event UIDelegate? OnEnterPointer;
    public event UIDelegate? OnExitPointer;

    public void OnPointerDown(PointerEvent pointer) => OnPointerEventDown?.Invoke(Object);

    public void OnPointerUp(PointerEvent pointer) => OnPointerEventUp?.Invoke(Object);

    public void OnDrag(PointerEvent pointer) => OnEventDrag?.Invoke(Object);

    public void OnBeginDrag(PointerEvent pointer) => OnBeginEventDrag?.Invoke(Object);

    public void OnPointerEnter(PointerEvent pointer) => OnEnterPointer?.Invoke(Object);

    public void OnPointerExit(PointerEvent pointer) => OnExitPointer?.Invoke(Object);
}
