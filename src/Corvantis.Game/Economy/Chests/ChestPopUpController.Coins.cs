using System.Globalization;

namespace Corvantis.Game.Economy;

// Coins fly from the chest to the menu's wallets, which count up while they land.
public sealed partial class ChestPopUpController
{
    /// <summary>One coin flies for each one received.</summary>
    public void PlaySoftCoinParticles(int particlesAmount)
    {
        moveSCSpline.OrNull()?.MoveVertex();
        softCoinParticles.OrNull()?.Emit(particlesAmount);
        StopRoutine(nameof(ActualizarSoftcoin));
        StartRoutine(ActualizarSoftcoin(FlightTime(softCoinParticles), particlesAmount));
    }

    public void PlayHardCoinParticles(int particlesAmount)
    {
        moveHCSpline.OrNull()?.MoveVertex();
        hardCoinParticles.OrNull()?.Emit(particlesAmount);
        StopRoutine(nameof(ActualizarHardcoin));
        StartRoutine(ActualizarHardcoin(FlightTime(hardCoinParticles), particlesAmount));
    }

    private static float FlightTime(ParticleSystem? system) => system.OrNull()?.Lifetime.Max ?? 1;

    private IEnumerator<Wait> ActualizarSoftcoin(float time, int amount) =>
        CountUp(time, amount, () => invent.softCoin.Amount, () => WalletOf(hub => hub.currency));

    private IEnumerator<Wait> ActualizarHardcoin(float time, int amount) =>
        CountUp(time, amount, () => invent.hardCoin.Amount, () => WalletOf(hub => hub.hardCoins));

    private static Text? WalletOf(Func<QV_MainMenuHandler, Text?> label) =>
        QV_MainMenuHandler.Instantiated ? label(QV_MainMenuHandler.Instance) : null;

    /// <summary>Half the flight the coins are on their way; in the other half the wallet counts up to what the inventory holds.</summary>
    private static IEnumerator<Wait> CountUp(float time, int amount, Func<int> balance, Func<Text?> wallet)
    {
        int final = balance();
        long initial = (long)final - amount;
        float half = time * 0.5f;
        yield return Wait.RealSeconds(half);
        for (float t = 0; t < half; t += Time.RealDelta)
        {
            wallet()?.Value = Amounts.Format(Scalar.Lerp(initial, final, t / half));
            yield return Wait.Frame;
        }

        wallet()?.Value = Amounts.Format(balance());
    }
}
