/*
 * Gives access to the missions and their saved progress. The first use of Instance runs Init,
 * which has each mission read its stored goals by its index. JugarFase then moves faseActual, and
 * the reward, variation and score methods all follow that index.
 */
namespace Corvantis.Game.Foundation;

/// <summary>The missions, in map order, and the one being played. It needs the save store.</summary>
public sealed class ListaFases
{
    public const string AssetPath = "ListaFases";

    private const string LastPlayedKey = "LastStageplayed";

    public required Stage[] fases;
    public int faseActual;

    private bool init;

    public static ListaFases Instance
    {
        get
        {
            var list = Assets.Load<ListaFases>(AssetPath);
            if (!list.init)
            {
                list.Init();
            }

            return list;
        }
    }

    /// <summary>
    /// Built from faseActual at each read, so the mission must be chosen before its score is read
    /// or stored: index 2 gives BestScoreStage2.
    /// </summary>
    private string BestScoreKey => $"BestScoreStage{faseActual}";

    public void Init()
    {
        for (int i = 0; i < fases.Length; i++)
        {
            fases[i].Init(i);
        }

        init = true;
    }

    public Stage GetFaseActual() => fases[faseActual];

    public Stage JugarFase(int fase)
    {
        faseActual = fase;
        return GetFaseActual();
    }

    public int GetRecompensa() => GetFaseActual().recompensa;

    public int GetRecompensaExtra() => GetFaseActual().recompensaExtra;

    public int GetVariacion() => GetFaseActual().variacion;

    public float GetBestScore() => DataSaver.Instance.GetFloat(BestScoreKey, float.PositiveInfinity);

    /// <summary>The caller decides whether the score is better.</summary>
    public void SetBestScore(float newScore) => DataSaver.Instance.UpdateFloat(BestScoreKey, newScore);

    /// <summary>
    /// A stored index outside 0 to fases.Length - 1 reads as 0, so a list that has become shorter
    /// is not indexed past its end.
    /// </summary>
    public int GetLastStageplayed() => DataSaver.Instance.GetInt(LastPlayedKey, 0, 0, fases.Length - 1);

    public void SetLastStageplayed() => DataSaver.Instance.UpdateInt(LastPlayedKey, faseActual);
}
