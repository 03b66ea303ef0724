/*
 * Fills one loot row and fades its picture and texts together through a shared alpha. Enabling the
 * row hides it, so Show has to come after that; Show and Hide both stop a running fade before they
 * touch the alpha.
 */
namespace Corvantis.Game.Race;

/// <summary>One row of a summary of loot: its picture, its name and how many, fading in.</summary>
public sealed class ElementoResumen : Component
{
    public Image imagen = null!;
    public Text nombre = null!;
    public Text cantidad = null!;

    public void Show(Loot loot, float tiempoFadeIn)
    {
        var element = loot.Element;
        imagen.Sprite = element.Imagen;
        cantidad.Value = element.Name.Contains("Boost", StringComparison.Ordinal) ? "+" + Amounts.Format(loot.Amount) + "%" : "x" + Amounts.Format(loot.Amount);
        bool currency = element.Name is LootElement.SoftCoinName or LootElement.HardCoinName;
        // Currency is tested first, so its CarIndex is never used to look up a car; a car-specific
        // element gets the car's name on a line above its own.
        nombre.Value = currency || !element.CarSpecific
            ? Localiser.Text("^Element." + element.Name)
            : Localiser.Text("^Car." + QV_PlayerCars.Instance.cars[element.CarIndex].Name) + "\n" + Localiser.Text("^Element." + element.Name);
        StopRoutine(nameof(FadeIn));
        StartRoutine(FadeIn(tiempoFadeIn));
    }

    public void Hide()
    {
        StopRoutine(nameof(FadeIn));
        SetAlpha(0);
    }

    protected override void OnEnable() => Hide();

    private IEnumerator<Wait> FadeIn(float seconds)
    {
        // Runs on real time, so a changed Time.Scale does not slow it. Zero seconds skips the loop
        // and its division, and the row shows at once.
        for (float shown = 0; shown < seconds; shown += Time.RealDelta)
        {
            SetAlpha(shown / seconds);
            yield return Wait.Frame;
        }

        SetAlpha(1);
    }

    private void SetAlpha(float alpha) => imagen.Alpha = nombre.Alpha = cantidad.Alpha = alpha;
}
