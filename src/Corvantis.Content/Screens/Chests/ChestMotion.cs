namespace Corvantis.Content.Screens;

/// <summary>The chest's movement: shut and rocking until told to open, then the lid bursting up; "reinicia" opens it again.</summary>
public static class ChestMotion
{
    private const float OpenSeconds = 0.45f;

    public static Animator Animator(PantallaAbrirCofre screen, Image chest)
    {
        ChestTier Tier() => screen.Shown is { } shown ? ChestCatalogue.TierOf(shown) : ChestTier.Purple;

        var shut = new AnimationClip("cerrado", 0.6f, t =>
        {
            chest.Sprite = Art.OpeningChest(Tier(), 0);
            chest.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(t / 0.6f * MathF.Tau) * 0.06f);
        })
        { Loop = true };
        var open = new AnimationClip("abrir", OpenSeconds + 0.3f, t =>
        {
            float along = Scalar.Clamp01(t / OpenSeconds);
            chest.Sprite = Art.OpeningChest(Tier(), (int)MathF.Round(along * (Art.ChestFrames - 1)));
            float jump = MathF.Sin(along * MathF.PI) * 0.12f;
            chest.Transform.LocalScale = new Vector3(1 + jump, 1 + jump, 1);
            chest.Transform.LocalRotation = Quaternion.Identity;
        });
        return new Animator(shut, open)
        {
            Transitions =
            [
                new AnimatorTransition("cerrado", "abrir") { When = ("abrir", true) },
                new AnimatorTransition("abrir", "cerrado") { Trigger = "reinicia" },
            ],
        };
    }
}
