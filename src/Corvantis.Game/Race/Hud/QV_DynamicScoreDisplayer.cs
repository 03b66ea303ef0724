namespace Corvantis.Game.Race;

/// <summary>Shows a rising label beside the car at each near miss of the player, five labels in turn.</summary>
public sealed class QV_DynamicScoreDisplayer : SingletonBehaviour<QV_DynamicScoreDisplayer>
{
    public const int Copies = 5;

    /// <summary>How far beside the car a near miss on the left or right is shown, in canvas units.</summary>
    public const float SideOffset = 75;

    public enum Side { Left, Right, Center }

    /// <summary>The authored label; its text is a key in the language table.</summary>
    public Template scoreText = null!;

    public SceneObject[] scoreTexts = [];
    public int index;
    public float lifeTime = 1;
    public Vector3 defPos;
    public AudioSource? nearMissSound;

    public void DisplayScore(int score, float offset)
    {
        index = index + 1 < scoreTexts.Length ? index + 1 : 0;
        var label = scoreTexts[index];
        label.Active = false;
        label.Transform.LocalPosition = defPos + new Vector3(offset, 0, 0);
        label.Active = true;

        var clip = QV_VelkorProperties.Instance.nearMissAudioClip;
        nearMissSound = ZWK_CreateAudioSource.NewAudioSource(
            Object, clip?.Name ?? "Near Miss", 0, 0, 1, clip, loop: false, playNow: true, destroyAfterFinished: true);
        nearMissSound.IgnoreListenerPause = nearMissSound.IgnoreListenerVolume = true;
    }

    protected override void Start()
    {
        scoreTexts = new SceneObject[Copies];
        for (int i = 0; i < Copies; i++)
        {
            var copy = scoreText.Build();
            copy.Active = false;
            scoreTexts[i] = Object.Add(copy);
        }

        // Positions are local to the canvas, so that the labels keep their place at any window size.
        defPos = scoreTexts[0].Transform.LocalPosition;
    }

    protected override void OnEnable() => QV_PlayerHandler.OnNearMiss += OnNearMiss;

    protected override void OnDisable() => QV_PlayerHandler.OnNearMiss -= OnNearMiss;

    private void OnNearMiss(QV_PlayerHandler player, int combos, int score, Side side)
    {
        if (player.isAIPlayer)
        {
            return;
        }

        float? offset = side switch { Side.Left => -SideOffset, Side.Right => SideOffset, Side.Center => 0, _ => null };
        if (offset is { } x)
        {
            DisplayScore(score, x);
        }
    }
}
