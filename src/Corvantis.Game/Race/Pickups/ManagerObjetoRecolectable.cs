/*
 * Answers each pickup with its burst and sound, raises the count and copies it to the results
 * panel if one exists. A routine then swells the score label, shows the new progress at the peak
 * and finally restores the resting scale that Start recorded.
 */
namespace Corvantis.Game.Race;

/// <summary>Counts the pickups of a collect race and makes the goal label swell with each.</summary>
public sealed class ManagerObjetoRecolectable : Component
{
    private const float SwellSpeed = 2;
    private const float SwellFactor = 2;

    public int objetosConseguidos;

    private Vector3 scoreIniScale;

    private static Text scoreText => QV_GamePlayHandler.Instance.UIDashboardDisplay.score;

    private static ParticleSystem? scoreParticles => QV_GamePlayHandler.Instance.UIDashboardDisplay.scoreParticles;

    public void ObjetoConseguido(ParticleSystem ps)
    {
        ps.Play();
        ps.Object.Get<AudioSource>()?.Play();
        objetosConseguidos++;
        if (QV_GameOverPanel.Instantiated)
        {
            QV_GameOverPanel.Instance.objetosRecogidos = objetosConseguidos;
        }

        // Two routines would fight over the label's scale. One cut off before its peak loses no
        // progress, because the next shows the whole count.
        StopRoutine(nameof(SumarObjeto));
        StartRoutine(SumarObjeto());
    }

    protected override void Start() => scoreIniScale = scoreText.Transform.LocalScale;

    private IEnumerator<Wait> SumarObjeto()
    {
        float t = 0;
        // At speed 2 the rise takes half a second of scaled time.
        for (; t <= 1; t += Time.Delta * SwellSpeed)
        {
            Swell(t);
            yield return Wait.Frame;
        }

        QV_GamePlayHandler.Instance.ShowGoalProgress(objetosConseguidos);
        scoreParticles?.Play();
        yield return Wait.Seconds(0.5f);

        for (; t > 0; t -= Time.Delta * SwellSpeed)
        {
            Swell(t);
            yield return Wait.Frame;
        }

        scoreText.Transform.LocalScale = scoreIniScale;
    }

    private void Swell(float t) =>
        scoreText.Transform.LocalScale = Vector3.LerpClamped(scoreText.Transform.LocalScale, SwellFactor * scoreIniScale, t);
}
