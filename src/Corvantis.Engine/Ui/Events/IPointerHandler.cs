namespace Corvantis.Engine.Ui;

/// <summary>A component that hears of the pointer while it is enabled. Implement the interfaces below, not this one.</summary>
public interface IPointerHandler;

/// <summary>A press goes to the nearest element, from the one under the pointer upwards, that has one of these.</summary>
public interface IPressHandler : IPointerHandler;

/// <summary>Hears a press.</summary>
public interface IPointerDown : IPressHandler { void OnPointerDown(PointerEvent pointer); }

/// <summary>Hears the end of a press, wherever the pointer is by then.</summary>
public interface IPointerUp : IPressHandler { void OnPointerUp(PointerEvent pointer); }

/// <summary>Hears a press that ended on the element where it began, after the release.</summary>
public interface IPointerClick : IPressHandler { void OnPointerClick(PointerEvent pointer); }

/// <summary>Hears the pointer come over the element or anything in it.</summary>
public interface IPointerEnter : IPointerHandler { void OnPointerEnter(PointerEvent pointer); }

/// <summary>Hears the pointer leave.</summary>
public interface IPointerExit : IPointerHandler { void OnPointerExit(PointerEvent pointer); }

/// <summary>Hears the wheel over the element or anything in it.</summary>
public interface IWheel : IPointerHandler { void OnWheel(PointerEvent pointer); }

/// <summary>A drag goes to every element with one of these, from the one pressed upwards, until one keeps it.</summary>
public interface IDragHandler : IPointerHandler
{
    bool KeepsDrag => false;
}

/// <summary>Hears a press turn into a drag.</summary>
public interface IBeginDrag : IDragHandler { void OnBeginDrag(PointerEvent pointer); }

/// <summary>Hears each movement of a drag.</summary>
public interface IDrag : IDragHandler { void OnDrag(PointerEvent pointer); }

/// <summary>Hears the end of a drag.</summary>
public interface IEndDrag : IDragHandler { void OnEndDrag(PointerEvent pointer); }
