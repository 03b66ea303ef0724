namespace Corvantis.Game.Race;

/// <summary>Repaints a traffic car each time it is placed, and flashes it white when it is hit.</summary>
public sealed class MaterialesTrafico : Component
{
    public MeshRenderer malla = null!;
    public Color[] colores = [];

    /// <summary>Which of <see cref="colores"/> the car wears on this placement.</summary>
    public int indice;

    private float nivelFlash;

    /// <summary>Whether the car has a colour of that index.</summary>
    public bool HasColour(int colour) => colour >= 0 && colour < colores.Length;

    /// <summary>Repaints the car in a colour chosen elsewhere: in a room, by the master's placement.</summary>
    public void Pinta(int colour)
    {
        indice = colour;
        Paint();
    }

    public void Flashea()
    {
        nivelFlash = 1;
        StartRoutine(Destello());
    }

    protected override void OnEnable()
    {
        indice = Chance.Range(0, colores.Length);
        Paint();
        malla.Enabled = true;
        StopRoutine(nameof(Destello));
        SetFlash(0);
    }

    protected override void Update() => Paint();

    private void Paint() => malla.OwnMaterial().Set("_Chapa", colores[indice % colores.Length]);

    private void SetFlash(float level) => malla.OwnMaterial().Set("_Flash", nivelFlash = level);

    private IEnumerator<Wait> Destello()
    {
        while (nivelFlash > 0)
        {
            SetFlash(MathF.Max(0, nivelFlash - 5 * Time.RealDelta));
            yield return Wait.Frame;
        }
    }
}
