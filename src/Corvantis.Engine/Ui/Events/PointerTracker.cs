/*
 * Turns the polled pointer into enter, exit, press, drag and wheel events. EventSystem calls
 * Update once a frame; it tests what lies under the pointer, updates the hover, handles either a
 * press or a movement, then a release, and the wheel last. Press fills the pressed object and the
 * drag targets, which Move uses and Release clears.
 */
using static Corvantis.Engine.Ui.PointerDispatch;

namespace Corvantis.Engine.Ui;

/// <summary>Follows the pointer from frame to frame: what it hovers over, holds and drags.</summary>
internal sealed class PointerTracker
{
    /// <summary>How far a press may wander and still be a click, as a fraction of the window's height.</summary>
    private const float DragThreshold = 0.014f;

    private readonly List<SceneObject> hovered = [];
    private readonly List<SceneObject> dragTargets = [];
    private SceneObject? pressed;
    private PointerEvent pointer;
    private bool dragging;

    /// <summary>What a press would go to.</summary>
    public SceneObject? Pressable { get; private set; }

    public void Update(EventSystem system)
    {
        // Delta needs the previous frame's position, which is still in the field while the new
        // value is built; PressPosition carries over.
        pointer = pointer with { Position = Controls.Pointer, Delta = Controls.Pointer - pointer.Position, Wheel = Controls.Wheel };
        // A hit on an element that is not interactable counts as nothing, so what lies beneath it
        // hears nothing either.
        var under = system.Listens && UiProbe.Hit(pointer.Position) is { Interactable: true } hit ? hit.Node.Object : null;
        Pressable = Nearest<IPressHandler>(under);
        Hover(under);

        if (Controls.WasPressed(Key.Pointer) && system.Listens)
        {
            system.Selected = Pressable;
            Press(under);
        }
        else
        {
            Move();
        }

        // Not an alternative to the press above: a press and release within one frame must get
        // both Down and Up. With nothing pressed, Release sends nothing.
        if (!Controls.IsHeld(Key.Pointer) || !system.Listens)
        {
            Release(cancelled: !system.Listens || !World.Current.HasFocus);
        }

        if (pointer.Wheel != 0)
        {
            Send<IWheel>(Nearest<IWheel>(under), pointer, (to, e) => to.OnWheel(e));
        }
    }

    private void Hover(SceneObject? under)
    {
        // Runs backwards so that RemoveAt does not skip an entry.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            if (under is null || !under.Transform.IsWithin(hovered[i].Transform))
            {
                Send<IPointerExit>(hovered[i], pointer, (to, e) => to.OnPointerExit(e));
                hovered.RemoveAt(i);
            }
        }

        // Climbs only to the first ancestor already hovered, so moving between two buttons of one
        // panel does not enter the panel again.
        for (; under is not null && !hovered.Contains(under); under = under.Parent)
        {
            hovered.Add(under);
            Send<IPointerEnter>(under, pointer, (to, e) => to.OnPointerEnter(e));
        }
    }

    private void Press(SceneObject? under)
    {
        pointer = pointer with { PressPosition = pointer.Position };
        // Collects targets from the innermost outwards, up to and including the first that keeps
        // the drag.
        for (var target = Nearest<IDragHandler>(under); target is not null; target = Nearest<IDragHandler>(target.Parent))
        {
            dragTargets.Add(target);
            if (Running<IDragHandler>(target)!.KeepsDrag)
            {
                break;
            }
        }

        pressed = Pressable;
        Down(pressed, pointer);
    }

    private void Move()
    {
        if (dragTargets.Count == 0 || pointer.Delta == Vector2.Zero)
        {
            return;
        }

        // In a window 720 pixels high a drag begins at 10.08 pixels. After that the distance is
        // not tested again until the release.
        if (!dragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold * Screen.Height)
        {
            dragging = true;
            // The last target is the outermost one collected.
            HandPressTo(dragTargets[^1]);
            SendDrag<IBeginDrag>((to, e) => to.OnBeginDrag(e));
        }

        if (dragging)
        {
            SendDrag<IDrag>((to, e) => to.OnDrag(e));
        }
    }

    /// <summary>A list that is dragged by one of its buttons takes the press over, so the button does not fire.</summary>
    private void HandPressTo(SceneObject dragged)
    {
        if (pressed is not null && !ReferenceEquals(pressed, dragged) && pressed.Transform.IsWithin(dragged.Transform))
        {
            // The old holder hears a cancelled Up before the new one hears Down. If the pointer is
            // still over the button at the release, Pressable is the button and no longer matches
            // the pressed object, so neither is clicked.
            Up(pressed, pointer with { IsCancelled = true });
            pressed = dragged;
            Down(pressed, pointer);
        }
    }

    private void Release(bool cancelled)
    {
        Up(pressed, pointer with { IsCancelled = cancelled });
        // Pressable comes from this frame's hit test, so a press released elsewhere gets Up
        // without Click.
        if (!cancelled && ReferenceEquals(pressed, Pressable))
        {
            Click(pressed, pointer);
        }

        if (dragging)
        {
            SendDrag<IEndDrag>((to, e) => to.OnEndDrag(e));
        }

        (pressed, dragging) = (null, false);
        dragTargets.Clear();
    }

    private void SendDrag<T>(Action<T, PointerEvent> deliver)
    {
        foreach (var target in dragTargets)
        {
            Send(target, pointer, deliver);
        }
    }
}
