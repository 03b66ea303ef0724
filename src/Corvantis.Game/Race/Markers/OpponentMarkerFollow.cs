namespace Corvantis.Game.Race;

/// <summary>One of the duel's pair of markers: a world one over the opponent's car, or a screen one at the edge for when that is out of sight.</summary>
public sealed class OpponentMarkerFollow : Component
{
    /// <summary>The screen marker stays hidden while the gap lies in this band, in metres: the world one is close enough to see.</summary>
    public const float HideBehind = -10, HideAhead = 70;

    /// <summary>How far across the screen a metre of the opponent's sideways offset moves the screen marker.</summary>
    private const float UnitsPerMetre = 90;

    public enum Tipo { M2D, M3D }

    public delegate void Visible3DMarker(bool visible);

    public Tipo tipo;

    /// <summary>For the screen marker: the world marker is in sight, so this one keeps out of the way.</summary>
    public bool espacioDeMundo = true;

    public float altura = 1;

    /// <summary>The gap at which the world marker has grown to <see cref="scaleRatio"/> times its size.</summary>
    public float distanciaMaximal = 100;

    public float scaleRatio = 1;
    public Vector3 iniScale;
    public float prop;
    public Renderer? meshRenderer;
    public Text? textMesh;
    public Image? thisImage;
    public Text? distanceText;

    /// <summary>The camera whose view decides whether the world marker is in sight.</summary>
    public Camera? cam;

    /// <summary>Whether the world marker was in sight when last looked at; unknown at first, so that the first look is always told.</summary>
    private bool? seen;

    /// <summary>For the screen marker: the side it was last laid out for, ahead or behind; none before it first shows.</summary>
    private bool? laidOutAhead;

    public event Visible3DMarker? Visible;

    /// <summary>The gap as shown: the race keeps it in metres already.</summary>
    private static float Display(float gap) => gap;

    protected override void Start()
    {
        // The other player's car may come a few frames after this wakes.
        if (!QV_GamePlayHandler.Instance.pvp)
        {
            Object.Active = false;
            Enabled = false;
            return;
        }

        if (tipo == Tipo.M3D)
        {
            meshRenderer ??= Object.GetInChildren<Renderer>(includeInactive: true);
            textMesh ??= Object.GetInChildren<Text>(includeInactive: true);
            iniScale = Transform.LocalScale;
            return;
        }

        thisImage ??= Object.Get<Image>();
        distanceText ??= Object.GetInChildren<Text>(includeInactive: true);
        thisImage?.Enabled = false;
        distanceText?.Enabled = false;
    }

    protected override void Update()
    {
        var race = QV_GamePlayHandler.Instance;
        if (race.Rival is not { } opponent)
        {
            return;
        }

        // A rival parked off the road, as through the first race's lessons, is in no race to point at.
        if (!opponent.ActiveInHierarchy)
        {
            thisImage?.Enabled = false;
            distanceText?.Enabled = false;
            meshRenderer?.Enabled = false;
            return;
        }

        if (tipo == Tipo.M3D)
        {
            FollowInWorld(opponent.Transform.Position, race.distanciaEntre);
        }
        else
        {
            KeepToEdge(opponent.Transform.LocalPosition.X, race.distanciaEntre);
        }
    }

    protected override void LateUpdate()
    {
        if (tipo != Tipo.M3D || Visible is null)
        {
            return;
        }

        bool now = InSight();
        if (now != seen)
        {
            seen = now;
            Visible(now);
        }
    }

    private void FollowInWorld(Vector3 opponent, float gap)
    {
        if (gap > 0)
        {
            meshRenderer?.Enabled = true;
            Transform.Position = opponent + Vector3.UnitY * altura;
            textMesh?.Value = Display(gap).ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
            float grown = Scalar.Clamp(Display(gap) / distanciaMaximal, 0, 1);
            Transform.LocalScale = Vector3.Lerp(iniScale, iniScale * scaleRatio, grown);
        }
        else if (meshRenderer is { Enabled: true })
        {
            meshRenderer.Enabled = false;
            textMesh?.Value = "";
        }
    }

    private void KeepToEdge(float opponentX, float gap)
    {
        if (espacioDeMundo)
        {
            thisImage?.Enabled = false;
            distanceText?.Enabled = false;
            return;
        }

        if (gap is > HideBehind and < HideAhead)
        {
            return;
        }

        thisImage?.Enabled = true;
        distanceText?.Enabled = true;
        bool ahead = gap > HideAhead;
        if (laidOutAhead != ahead)
        {
            laidOutAhead = ahead;
            LayOut(ahead);
        }

        var at = Transform.LocalPosition;
        Transform.LocalPosition = new(opponentX * UnitsPerMetre * prop, at.Y, 0);
        distanceText?.Write($"{MathF.Abs(Display(gap)):0}m");
    }

    /// <summary>Ahead, the marker stands at the top, its arrow mirrored and the text under it; behind, at the bottom with the text above.</summary>
    private void LayOut(bool ahead)
    {
        prop = ahead ? 0.15f : 1;
        float up = ahead ? 1 : -1;
        thisImage?.Transform.LocalScale = new(ahead ? -1 : 1, 1, 1);
        var at = Transform.LocalPosition;
        Transform.LocalPosition = at with { Y = up * MathF.Abs(at.Y) };
        if (distanceText is { } text)
        {
            var textAt = text.Transform.LocalPosition;
            text.Transform.LocalPosition = textAt with { Y = -up * MathF.Abs(textAt.Y) };
        }
    }

    private bool InSight()
    {
        if (meshRenderer is not { Enabled: true, Object.ActiveInHierarchy: true } || cam.OrNull() is not { } camera)
        {
            return false;
        }

        var spot = camera.WorldToViewport(meshRenderer.Transform.Position);
        return spot.Z > camera.Near && spot.Z < camera.Far && spot.X is >= 0 and <= 1 && spot.Y is >= 0 and <= 1;
    }
}
