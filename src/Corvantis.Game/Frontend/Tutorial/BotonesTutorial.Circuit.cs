namespace Corvantis.Game.Frontend;

// Where the pointer goes: one target after another, in the order of the guide's path.
public sealed partial class BotonesTutorial
{
    public void CambiarCamino(int path)
    {
        circuitoParticulas.camino = path;
        DataSaver.Instance.UpdateInt(PathKey, path);
    }

    /// <summary>On to the next target; past the last one the pointer goes away.</summary>
    public void SiguienteCamino()
    {
        if (circuitoParticulas.camino + 1 >= circuitoParticulas.paths.Length)
        {
            Holder.Active = false;
            return;
        }

        CambiarCamino(circuitoParticulas.camino + 1);
    }

    /// <summary>Hidden while a message is up, and back once the player closes it, whichever button closes it.</summary>
    public void DesactivarPartículas()
    {
        Holder.Active = false;
        Box.aceptarButton.Clicked.Add(ActivarPartículas);
        Box.volver.Clicked.Add(ActivarPartículas);
    }

    public void ActivarPartículas()
    {
        Holder.Active = true;
        Box.aceptarButton.Clicked.Remove(ActivarPartículas);
        Box.volver.Clicked.Remove(ActivarPartículas);
    }

    /// <summary>The guide's targets, in order, for the pointer.</summary>
    public void SetPaths() => circuitoParticulas.paths =
    [
        .. new[]
        {
            competir, mision1, jugar, garaje, coche0, mejorarCoche, volverAlMenu, competir, mision2, jugar, garaje, punturas,
            pintura1, comprarPintura, garaje, neones, neon0, comprarNeon, volverAlMenu, competir, mision3, jugar,
        }.Select(button => button.RectTransform),
    ];

    /// <summary>
    /// Moves the pointer on only when the button pressed is the one it points at. Neither the garage's own selection of
    /// car 0 on every visit nor a second press of a button may send the hand past a step the player has not taken.
    /// </summary>
    private void PressedOnPath(Button button)
    {
        int path = circuitoParticulas.camino;
        if (path < circuitoParticulas.paths.Length && ReferenceEquals(circuitoParticulas.paths[path], button.RectTransform))
        {
            SiguienteCamino();
        }
    }
}
