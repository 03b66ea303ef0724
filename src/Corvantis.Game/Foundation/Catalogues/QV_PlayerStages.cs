namespace Corvantis.Game.Foundation;

/// <summary>The stages, in carousel order, and the one chosen for the next race.</summary>
public sealed class QV_PlayerStages
{
    public const string AssetPath = "QV_Assets/QV_PlayerStages";

    public required Stages[] stages;
    public int selectedStage;

    public static QV_PlayerStages Instance => Assets.Load<QV_PlayerStages>(AssetPath);

    /// <summary>One stage: its scene, its terms and its record.</summary>
    public sealed class Stages
    {
        public required SceneField playerStage;
        public Texture? image;
        public bool comingSoon;
        public bool unlocked;
        public int price = 25000;
        public int level;

        /// <summary>The stake of a duel here.</summary>
        public int betting = 300;

        /// <summary>The race type of a duel here.</summary>
        public int pvpModeIndex;

        public int cameraIndex;
        public float wheelsSteerAngle;
        public int visitas;

        /// <summary>0 until it has been read.</summary>
        public float bestScore;

        public string ScoreKey => $"PlayerStage{playerStage.Name}Score";

        /// <summary>The best score, or positive infinity while there is no record.</summary>
        public float bestScrore
        {
            get
            {
                if (bestScore == 0)
                {
                    float stored = DataSaver.Instantiated ? DataSaver.Instance.GetFloat(ScoreKey) : 0;
                    bestScore = stored == 0 ? float.PositiveInfinity : stored;
                }

                return bestScore;
            }
            set
            {
                bestScore = value;
                if (DataSaver.Instantiated)
                {
                    DataSaver.Instance.UpdateFloat(ScoreKey, value);
                }
            }
        }
    }
}
