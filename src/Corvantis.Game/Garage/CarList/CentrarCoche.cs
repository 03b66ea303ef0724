namespace Corvantis.Game.Garage;

/// <summary>Stops the car list once it has slowed down, on the card nearest to where it is (one further after a fling).</summary>
public sealed class CentrarCoche : Component
{
    /// <summary>Pixels a second above which the list is let run on, and above which a let-go was a fling.</summary>
    private const float StillFast = 2000, Fling = 1000;

    public ScrollView? scrollRect;
    public Button[] cars = [];

    /// <summary>Each card's stop, as a share of the list's scroll.</summary>
    public float[] posiciones = [];

    public AudioSource? audiosource;
    public int centralIndex, prevCentralIndex;

    /// <summary>Started when the player lets go of the list.</summary>
    public void CoroutineStarter()
    {
        StopRoutine(nameof(Scrolling));
        StartRoutine(Scrolling());
    }

    public void MoveWithButton(int carIndex)
    {
        centralIndex = carIndex;
        if (carIndex != prevCentralIndex)
        {
            StopAllRoutines();
            StartRoutine(CenterWithButton(carIndex));
        }

        prevCentralIndex = carIndex;
    }

    public void BackToCentral() => centralIndex = prevCentralIndex = QV_PlayerCars.Instance.carInUseIndex;

    public IEnumerator<Wait> CenterWithButton(int carIndex)
    {
        audiosource?.Play();
        yield break;
    }

    public IEnumerator<Wait> WaitForEnable(int carIndex)
    {
        Log.Info("Cosa");
        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Spreads the stops evenly: card i at i of the last card's index.</summary>
    public void GetNormalizedPositions()
    {
        int last = Math.Max(cars.Length - 1, 1);
        posiciones = [.. Enumerable.Range(0, cars.Length).Select(i => i / (float)last)];
    }

    private IEnumerator<Wait> Scrolling()
    {
        if (scrollRect is not { } list || posiciones.Length == 0)
        {
            yield break;
        }

        float w = list.Velocity.X;
        while (MathF.Abs(list.Velocity.X) > StillFast)
        {
            yield return Wait.Frame;
        }

        int s = w == 0 ? 0 : MathF.Sign(w);
        list.StopMovement();
        centralIndex = 0;
        for (int i = 1; i < posiciones.Length; i++)
        {
            if (MathF.Abs(posiciones[i] - list.HorizontalPosition) < MathF.Abs(posiciones[centralIndex] - list.HorizontalPosition))
            {
                centralIndex = i;
            }
        }

        if (MathF.Abs(w) > Fling && centralIndex != 0 && centralIndex != posiciones.Length - 1)
        {
            centralIndex -= s;
        }

        prevCentralIndex = centralIndex;
        yield return Wait.For(CenterWithButton(centralIndex));
    }
}
