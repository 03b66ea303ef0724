namespace Corvantis.Content.Screens;

/// <summary>The chest's movement: shut and rocking until told to open, then shaking and bursting open; "reinicia" bursts it open again.</summary>
public static class ChestMotion
{
    /// <summary>The chest shakes harder and harder this long, then its lid bursts up in <see cref="OpenSeconds"/>.</summary>
    private const float ShakeSeconds = 0.9f, OpenSeconds = 0.4f;

    public static Animator Animator(PantallaAbrirCofre screen, Image chest)
    {
        ChestTier Tier() => screen.Shown is { } shown ? ChestCatalogue.TierOf(shown) : ChestTier.Purple;

        var shut = new AnimationClip("cerrado", 0.6f, t =>
        {
            chest.Sprite = Art.OpeningChest(Tier(), 0);
            chest.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(t / 0.6f * MathF.Tau) * 0.06f);
            chest.Transform.LocalScale = Vector3.One;
        })
        { Loop = true };
        var open = new AnimationClip("abrir", ShakeSeconds + OpenSeconds + 0.3f, t =>
        {
            if (t < ShakeSeconds)
            {
                float shake = t / ShakeSeconds;
                chest.Sprite = Art.OpeningChest(Tier(), 0);
                chest.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(t * 55) * 0.09f * shake * shake);
                chest.Transform.LocalScale = Vector3.One * (1 - (0.06f * shake));
                return;
            }

            Burst(t - ShakeSeconds);
        });
        var again = new AnimationClip("reabrir", OpenSeconds + 0.3f, Burst);
        return new Animator(shut, open, again)
        {
            Transitions =
            [
                new AnimatorTransition("cerrado", "abrir") { When = ("abrir", true) },
                new AnimatorTransition(null, "reabrir") { Trigger = "reinicia" },
                new AnimatorTransition("reabrir", "reabrir") { Trigger = "reinicia" },
            ],
        };

        // The lid flies up and the chest jumps with it.
        void Burst(float t)
        {
            float along = Scalar.Clamp01(t / OpenSeconds);
            chest.Sprite = Art.OpeningChest(Tier(), (int)MathF.Round(along * (Art.ChestFrames - 1)));
            float jump = MathF.Sin(along * MathF.PI) * 0.12f;
            chest.Transform.LocalScale = new Vector3(1 + jump, 1 + jump, 1);
            chest.Transform.LocalRotation = Quaternion.Identity;
        }
    }
}
