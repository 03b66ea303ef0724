namespace Corvantis.Game.Frontend;

/// <summary>
/// Calls for the backdrop of the stage that the hub shows, and while the stage page is open for those a page away, so that the
/// arrows find the next one ready; the others stay off the graphics device.
/// </summary>
public sealed class StageBackdrops : Component
{
    public QV_MainMenuHandler hub = null!;

    /// <summary>By the stages' camera index.</summary>
    public ArtOnCall[] backdrops = [];

    /// <summary>The stage page's camera, on while that page is open.</summary>
    public Camera? stageCamera;

    protected override void Update()
    {
        var stages = QV_PlayerStages.Instance.stages;
        int shown = Math.Clamp(hub.stageIndex, 0, stages.Length - 1);
        bool paging = stageCamera is { IsRunning: true };
        for (int i = 0; i < backdrops.Length; i++)
        {
            backdrops[i].Wanted = false;
        }

        Want(stages[shown]);
        if (paging)
        {
            Want(stages[(shown + 1) % stages.Length]);
            Want(stages[(shown - 1 + stages.Length) % stages.Length]);
        }
    }

    private void Want(QV_PlayerStages.Stages stage)
    {
        if (stage.cameraIndex < backdrops.Length)
        {
            backdrops[stage.cameraIndex].Wanted = true;
        }
    }
}
