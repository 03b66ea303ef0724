namespace Corvantis.Game.Frontend;

/// <summary>Tells a tap on a button from a drag across it, and keeps a drag from clicking.</summary>
public sealed class IgnorePointerDrag : Component, IBeginDrag, IDrag, IPointerUp, IPointerDown
{
    /// <summary>A press that moves this many pixels or more is a drag.</summary>
    public float sensitivity = 10;

    public Button button = null!;

    private Vector2 pos;
    private Vector2 lastPos;

    public delegate void PointerEvents();

    /// <summary>The movement was ignored: a tap.</summary>
    public event PointerEvents? Ignored;

    public event PointerEvents? NotIgnored;

    public void GetButton() => button = Object.Require<Button>();

    public void OnPointerDown(PointerEvent pointer) => pos = lastPos = pointer.Position;

    /// <summary>Measures from the press: from here, a drag that stopped at once would count as a tap.</summary>
    public void OnBeginDrag(PointerEvent pointer) => (pos, lastPos) = (pointer.Position, pointer.PressPosition);

    public void OnDrag(PointerEvent pointer) => pos = pointer.Position;

    public void OnPointerUp(PointerEvent pointer)
    {
        pos = pointer.Position;
        if (!pointer.IsCancelled && Vector2.Distance(pos, lastPos) < sensitivity)
        {
            Ignored?.Invoke();
            EventSystem.Current.Selected = button.Object;
        }
        else
        {
            NotIgnored?.Invoke();
            StartRoutine(BlockClick());
        }
    }

    private IEnumerator<Wait> BlockClick()
    {
        bool interactable = button.Interactable;
        button.Interactable = false;
        yield return Wait.EndOfFrame;
        button.Interactable = interactable;
    }
}
