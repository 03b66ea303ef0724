/*
 * Turns a drag of the row into a choice of central panel. A grab records where the panels stand,
 * each sideways move shifts them from there by the pointer's travel, and the release picks the
 * panel and hands over to Glide.
 */
namespace Corvantis.Game.Frontend;

// The operations that the panels' pointer events are bound to.
public sealed partial class ScrollHorizontal
{
    /// <summary>A last step of this many pixels or more makes the release a flick.</summary>
    private const float velocidadParaPasarPanel = 5;

    private float[] grabbedX = [];
    private Vector2 dragStart;
    private Vector2 previous;
    private float direction;
    private Suelto suelto;

    /// <summary>A flick, or a slow release.</summary>
    public enum Suelto { rapido, despacio }

    public void AgarroPaneles(SceneObject? panel = null)
    {
        grabbedX = [.. panelesPrincipales.Select(each => each.Transform.Position.X)];
        direction = 0;
        estado = IsLocked ? Estado.bloqueado : Estado.quieto;
    }

    public void EmpiezaArrastrarPaneles(SceneObject? panel = null)
    {
        if (estado == Estado.quieto && grabbedX.Length > 0 && !Held)
        {
            dragStart = previous = Controls.Pointer;
            estado = Estado.movimiento;
        }
    }

    public void MuevePaneles(SceneObject? panel = null)
    {
        var step = Controls.Pointer - previous;
        previous = Controls.Pointer;
        // Steps not more than twice as wide as high are ignored: (10, 5) moves nothing.
        if (estado == Estado.bloqueado || Held || MathF.Abs(step.X) <= 2 * MathF.Abs(step.Y))
        {
            return;
        }

        for (int i = 0; i < grabbedX.Length; i++)
        {
            var dragged = panelesPrincipales[i].Transform;
            // Measured from the grab, so travel in ignored steps is caught up: grabbed at 300,
            // pointer 500 to 460, gives 260.
            dragged.Position = dragged.Position with { X = previous.X + grabbedX[i] - dragStart.X };
        }

        MoveSlider();
        direction = step.X;
        suelto = MathF.Abs(step.X) >= velocidadParaPasarPanel ? Suelto.rapido : Suelto.despacio;
    }

    public void SueltaPanel(SceneObject? panel = null)
    {
        if (estado == Estado.bloqueado)
        {
            estado = IsLocked ? estado : Estado.quieto;
        }
        else if (estado == Estado.movimiento || (estado == Estado.quieto && !IsInert && CentralX != 0))
        {
            centralAnterior = central;
            if (suelto == Suelto.rapido || MathF.Abs(CentralX) >= anchoPantalla * 0.5f)
            {
                // Dragging left (negative direction) picks the next index, clamped at the ends;
                // direction 0 keeps the panel, even when suelto is left over from an earlier drag.
                central = panelesPrincipales[Math.Clamp(CentralIndex - MathF.Sign(direction), 0, panelesPrincipales.Length - 1)];
            }

            Glide();
        }
    }
}
