namespace Corvantis.Game.Economy;

// The wheel's turn: a spin on the speed curve, perhaps half a turn more, then braking onto the sector; its chest opens.
public sealed partial class Roulette
{
    /// <summary>Wheel degrees per frame per unit of the speed curve.</summary>
    public float rouletteSpeed = 20;

    /// <summary>The wind image's degrees per frame per unit of the speed curve.</summary>
    public float windSpeedRatio = 30;

    public float windFadeSpeed = 0.5f;

    /// <summary>The spin's speed over its game-clock seconds.</summary>
    public Curve angleAnimationCurve = Curve.Smooth((0, 0), (0.6f, 1.4f), (2.4f, 1), (3, 0.35f));

    /// <summary>Game-clock seconds of the spin phase.</summary>
    public float tiempoGiro = 3;

    /// <summary>The speed-curve value of the braking; the wind shows only while the curve is above it.</summary>
    public float velocidadFrenada = 0.35f;

    public ParticleSystem? particulas;
    public Image? vientoImage;
    public AudioSource? sonido;

    /// <summary>The opening of the chest won; the chest pop-up's by default.</summary>
    public Action<Chest, Action<List<Loot>>>? abrirCofre;

    /// <summary>The sector the wheel is turning to, or last stopped on.</summary>
    public int Target { get; private set; } = -1;

    /// <summary>The up direction that shows sector <paramref name="sector"/> under the pointer: the world up turned by its share of a turn.</summary>
    public static Vector2 TargetUp(int sector, int sectors)
    {
        float a = -2 * MathF.PI * sector / sectors;
        return new(MathF.Sin(a), MathF.Cos(a));
    }

    /// <summary>Degrees in −180..180, positive when a positive turn takes <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static float SignedAngle(Vector2 from, Vector2 to) =>
        MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Scalar.RadToDeg;

    public Vector2 WheelUp => rouletteTransform is { } wheel ? wheel.Up.AsVector2() : Vector2.UnitY;

    public IEnumerator<Wait> SpinRoulette(int c)
    {
        Spinning = true;
        Target = c;
        button?.Interactable = false;
        enableVideoButton?.SimpleEnable(false);
        foreach (var other in otherButtons)
        {
            other.Interactable = false;
        }

        float t = 0;
        vientoImage?.Object.Active = true;
        particulas?.Object.Active = true;
        sonido?.Play();
        while (t <= tiempoGiro)
        {
            float v = angleAnimationCurve.Evaluate(t);
            if (particulas is { IsPlaying: false } && v >= 1)
            {
                particulas.Play();
            }

            SetWind(Math.Clamp((v - velocidadFrenada) / windFadeSpeed, 0, 1));
            TurnWind(v * windSpeedRatio);
            Turn(v * rouletteSpeed);
            t += Time.Delta;
            yield return Wait.Frame;
        }

        int sectors = Math.Max(1, Content.chests.Count);
        var target = TargetUp(c, sectors);
        float s = SignedAngle(WheelUp, target);
        SetWind(0);
        t = 0;
        float braking = rouletteSpeed * velocidadFrenada;
        if (s > 0.5f && s < 180 && braking > 0)
        {
            var atEnd = WheelUp;
            while (SignedAngle(WheelUp, atEnd) + 180 < 300)
            {
                TurnWind(windSpeedRatio);
                Turn(braking);
                t += Time.Delta;
                yield return Wait.Frame;
            }
        }

        while (MathF.Abs(s) > 0.5f && braking > 0)
        {
            if (t > 0.5f && particulas is { IsPlaying: true })
            {
                particulas.Stop();
            }

            TurnWind(windSpeedRatio);
            Turn(s > 0.5f && s < 180 ? braking * s / 180 : braking);
            s = SignedAngle(WheelUp, target);
            t += Time.Delta;
            yield return Wait.Frame;
        }

        rouletteTransform?.Rotation = Quaternion.LookRotation(Vector3.UnitZ, new Vector3(target, 0));
        Stop(c);
        yield return Wait.Frame;
        EndSpin();
    }

    private void Stop(int c)
    {
        int cost = spinedWithHC ? costHC : 0;

        // The bars are taken as the wheel stops; a balance spent meanwhile pays for no chest.
        if (spinedWithHC)
        {
            if (!Balance.CanPay(Gold.Amount, costHC))
            {
                ShowGold();
                return;
            }

            Gold.Amount -= costHC;
        }

        Prefs.SetInt(SpinsKey, Prefs.GetInt(SpinsKey) + 1);
        var chest = Content.chests[c];
        Action<List<Loot>> paid = loot => AnalyticsHelper.Instance.Roulette(cost, loot);
        if (abrirCofre is { } open)
        {
            open(chest, paid);
        }
        else
        {
            ChestPopUpController.Instance.AbrirCofre(chest, TransactionType.OTHER, null, paid, 0);
        }
    }

    private void EndSpin()
    {
        Spinning = false;
        button?.Interactable = true;
        foreach (var other in otherButtons)
        {
            other.Interactable = true;
        }

        if (Watched < videosAmount)
        {
            enableVideoButton?.Enable(true);
        }
        else
        {
            enableVideoButton?.SimpleEnable(true);
            enableVideoButton?.Enable(false);
        }

        vientoImage?.Object.Active = false;
        ShowGold();
    }

    private static void ShowGold()
    {
        if (QV_MainMenuHandler.Instantiated && QV_MainMenuHandler.Instance.OrNull() is { } hub)
        {
            hub.hardCoins?.Value = Amounts.Format(Gold.Amount);
        }
    }

    private void Turn(float degrees)
    {
        if (rouletteTransform is { } wheel)
        {
            wheel.Rotation = Quaternion.Normalize(Quaternion.AngleAxis(degrees, Vector3.UnitZ) * wheel.Rotation);
        }
    }

    private void TurnWind(float degrees)
    {
        if (vientoImage?.Transform is { } wind)
        {
            wind.Rotation = Quaternion.Normalize(Quaternion.AngleAxis(degrees, Vector3.UnitZ) * wind.Rotation);
        }
    }

    private void SetWind(float opacity)
    {
        if (vientoImage is { } wind)
        {
            wind.Color = wind.Color.WithAlpha(opacity);
        }
    }
}
