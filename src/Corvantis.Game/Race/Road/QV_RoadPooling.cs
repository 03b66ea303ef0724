using System.Globalization;

namespace Corvantis.Game.Race;

/// <summary>The endless road: copies of a sequence of pieces, each moved to the front once it has fallen behind.</summary>
public sealed class QV_RoadPooling : Component
{
    /// <summary>How far the road reaches past the camera's far plane.</summary>
    private const float Margin = 150;

    public float RoadLength = 61.98f;

    /// <summary>The distance from the centre line beyond which a car cannot steer further out.</summary>
    public float roadWidth = 13.5f;

    public Camera cam = null!;
    public Template[] originalRoads = [];

    /// <summary>The sequences: indices into <see cref="originalRoads"/> with single spaces between them, such as "0 1 2".</summary>
    public List<string> variations = [];
    public int currentVariation;

    /// <summary>Keeps the authored <see cref="currentVariation"/> instead of taking the mission's.</summary>
    public bool usarEstaVariacion;

    public RoadObjects[] roadObjects = [];
    public int roadAmountInPool = 10;
    public readonly List<SceneObject> roads = [];

    /// <summary>The length of one copy of the sequence.</summary>
    public float totalLength;

    private Transform reference = null!;

    public float GetRoadLength(int roadIndex) => RoadLength;

    public void BackToOrigin(float amount)
    {
        foreach (var road in roads)
        {
            road.Transform.Position -= new Vector3(0, 0, amount);
        }
    }

    protected override void Awake()
    {
        reference = cam.Transform;
        if (!usarEstaVariacion)
        {
            currentVariation = ListaFases.Instance.GetVariacion() % variations.Count;
        }

        roadObjects =
        [
            .. variations[currentVariation].Split(' ')
                .Select(piece => new RoadObjects(originalRoads[int.Parse(piece, CultureInfo.InvariantCulture)])),
        ];
        totalLength = roadObjects.Length * RoadLength;
        roadAmountInPool = (int)MathF.Ceiling((cam.Far + Margin) / totalLength);
        LayRoads();
    }

    protected override void Update()
    {
        if (QV_GamePlayHandler.Instance.gameStarted)
        {
            AnimateRoads();
        }
    }

    private void LayRoads()
    {
        var allRoads = new SceneObject("All Roads");
        for (int i = 0; i < roadAmountInPool * roadObjects.Length; i++)
        {
            var road = roadObjects[i % roadObjects.Length].roadObject.Build();
            if (i > 0)
            {
                road.Transform.Position = new(0, road.Transform.Position.Y, roads[^1].Transform.Position.Z + RoadLength);
            }

            if (i >= roadObjects.Length)
            {
                QV_SetLightmapsManually.Instance.AlignLightmaps(roads[i % roadObjects.Length], road);
            }

            roads.Add(allRoads.Add(road));
        }

        allRoads.Spawn();
    }

    private void AnimateRoads()
    {
        var race = QV_GamePlayHandler.Instance;
        float z = (race.pvp ? race.playerHandler.Transform : reference).Position.Z;
        foreach (var road in roads)
        {
            var position = road.Transform.Position;
            if (z > position.Z + 2 * RoadLength)
            {
                road.Transform.Position = new(0, position.Y, position.Z + totalLength * roadAmountInPool);
            }
        }
    }

    /// <summary>One place in the sequence.</summary>
    public sealed record RoadObjects(Template roadObject);
}
