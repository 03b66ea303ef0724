/*
 * Plays one card for each loot of an opened chest, while the opening routine waits for it to
 * finish. Card fills the panel, pops it in, then runs the level bar or waits for a press, and
 * returning lets the next loot follow. The loot is credited before its card is shown, so the
 * amount held before it is found by subtraction.
 */
using System.Globalization;

namespace Corvantis.Game.Economy;

// One card per item: its name, picture and amount, and for an item with levels the bar toward the next level.
public sealed partial class PantallaAbrirCofre
{
    private IEnumerator<Wait> Card(Loot loot, ChestPopUpController controller)
    {
        var element = loot.Element;
        nombrePieza.Value = CardName(element);
        cantidadPiezas.Value = element.HasLevel || IsCurrency(element) ? "x" + Amounts.Format(loot.Amount)
            : IsBoost(element) ? "+" + Amounts.Format(loot.Amount) + "%"
            : "";
        imagenPieza.Sprite = element.Imagen;
        panelNivel.Active = element.HasLevel;
        iconoPieza.Object.Active = element.HasLevel;
        if (element.Name == LootElement.SoftCoinName)
        {
            ChestPopUpController.Instance.PlaySoftCoinParticles(loot.Amount);
        }
        else if (element.Name == LootElement.HardCoinName)
        {
            ChestPopUpController.Instance.PlayHardCoinParticles(loot.Amount);
        }

        if (element.HasLevel)
        {
            var needs = Inventory.Instance.upgradeRequirements;
            // A level past the table, or a requirement below 1, counts as 1, so the divisions
            // below never meet zero. With 7 held after winning 3, and 10 needed, the bar runs from
            // 0.4 to 0.7.
            float need = element.CurrentLevel < needs.Length ? Math.Max(1, needs[element.CurrentLevel]) : 1;
            float before = element.Amount - loot.Amount;
            iconoPieza.Sprite = element.Icono;
            nivelPieza.Value = Localiser.Text("^ChestOpen.Level", element.CurrentLevel.ToString(CultureInfo.InvariantCulture));
            sliderPieza.Value = before / need;
            progresoPieza?.Value = Amounts.Format(element.Amount) + " / " + Amounts.Format(need);
            yield return Wait.For(AnimarPanel());
            yield return Wait.For(AnimarSlider(before / need, (before + loot.Amount) / need));
        }
        else
        {
            yield return Wait.For(AnimarPanel());
            yield return Wait.For(WaitForPress(0));
        }
    }

    private static string CardName(LootElement element)
    {
        string name = Localiser.Text("^Element." + element.Name);
        return element.CarSpecific && !IsCurrency(element) ? Localiser.Text("^Car." + QV_PlayerCars.Instance.cars[element.CarIndex].Name) + "\n" + name : name;
    }

    private IEnumerator<Wait> SkippableWait(float waitTime, bool skippable)
    {
        // Cleared first because Opening reads it after the wait to tell a cut from a full run.
        // When skippable is false it stays false.
        skipped = false;
        for (float t = 0; t < waitTime && !skipped; t += Time.Delta)
        {
            yield return Wait.Frame;
            skipped = Pressed && skippable;
        }
    }

    /// <summary>The card pops in with an overshoot.</summary>
    private IEnumerator<Wait> AnimarPanel()
    {
        for (float t = 0; t < 0.25f; t += Time.Delta)
        {
            panelInfo.Transform.LocalScale = Vector3.One * BackEaseOut(4 * t);
            yield return Wait.Frame;
        }

        panelInfo.Transform.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Goes from 0 at p = 0 to 1 at p = 1, passing above 1 between: p = 0.5 gives 1 - (0.125 - 0.5)
    /// = 1.375.
    /// </summary>
    private static float BackEaseOut(float p)
    {
        float q = 1 - p;
        return 1 - (q * q * q - q * MathF.Sin(q * MathF.PI));
    }

    /// <summary>The bar fills in a third of a second; a press fills it at once and goes on to the next card.</summary>
    private IEnumerator<Wait> AnimarSlider(float initial, float target)
    {
        bool cut = false;
        for (float t = 0; t < 1; t += 3 * Time.Delta)
        {
            sliderPieza.Value = Scalar.Lerp(initial, target, t);
            yield return Wait.Frame;
            if (Pressed)
            {
                cut = true;
                break;
            }
        }

        // The loop ends on a press or by passing t = 1, so the exact end value is set here.
        sliderPieza.Value = target;
        if (!cut)
        {
            yield return Wait.For(WaitForPress(0));
        }
    }

    private static IEnumerator<Wait> WaitForPress(float waitTime)
    {
        if (waitTime > 0)
        {
            yield return Wait.Seconds(waitTime);
        }

        yield return Wait.Until(() => Pressed);
        // Pressed holds for the whole frame, so without this extra frame one press could also
        // answer the next wait.
        yield return Wait.Frame;
    }

    /// <summary>The frame in which the continue control was last pressed.</summary>
    private sealed class PressLatch
    {
        /// <summary>
        /// Compared with the current frame, so a press lapses without being reset; -1 stands for no
        /// press yet.
        /// </summary>
        public int Frame = -1;
    }
}
