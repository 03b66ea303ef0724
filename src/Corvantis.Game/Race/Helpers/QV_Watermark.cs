namespace Corvantis.Game.Race;

/// <summary>A mark that stays on screen through every scene; only the first one is kept.</summary>
public sealed class QV_Watermark : Component
{
    public static QV_Watermark? instance => PerGame.Get<Kept>().Watermark.OrNull();

    protected override void Start()
    {
        if (instance != null)
        {
            Object.Destroy();
            return;
        }

        PerGame.Get<Kept>().Watermark = this;
        Object.KeepAcrossLoads();
    }

    private sealed class Kept
    {
        public QV_Watermark? Watermark;
    }
}
