namespace Corvantis.Game.Race;

/// <summary>The duel's opponent marker: avatar, frame and the gap in metres, following the opponent on screen and kept inside it.</summary>
public sealed class MarcadorOponente : Component
{
    private const float FirstShowSeconds = 3;
    private const float Follow = 0.2f;

    /// <summary>The avatar first, then the frame; more may follow.</summary>
    public Image[] images = [];
    public Text texto = null!;
    public Camera cam = null!;
    public Canvas canvas = null!;
    public float maxDelante = 100;
    public float maxDetras = -5;
    public float altura = 1;
    public Color verde;
    public Color rojo;
    public float maxYPantalla;
    public float minYPantalla;
    public float maxXPantalla;
    public float minXPantalla;
    public float propArriba = 0.25f;
    public Vector3 oponente;
    public SceneObject falsoDelantero = null!;
    public SceneObject falsoTrasero = null!;
    public float t;
    public RectTransform rectTransform = null!;
    public bool activo;

    /// <summary>What the marker must never cover: the driving buttons, the dashboard's plates and the road just ahead of the player.</summary>
    public RectTransform[] despejar = [];

    public void OnPlayerDied(QV_PlayerHandler handler)
    {
        if (images.Length > 1)
        {
            images[0].Enabled = images[1].Enabled = texto.Enabled = false;
        }
    }

    protected override void Start()
    {
        rectTransform = RectTransform;
        Array.ForEach(images, image => image.Enabled = false);
        texto.Value = "";
        texto.FontSize = 30;
        QV_PlayerHandler.OnPlayerDied += OnPlayerDied;
        if (!QV_GamePlayHandler.Instance.pvp)
        {
            Object.Active = false;
        }

        // The rival the opponent search showed; without a search the authored avatar stays.
        if (SpritesContent.Instance?.selected is { } avatar && images.Length > 0)
        {
            images[0].Sprite = avatar;
        }

        var screen = canvas.PixelRect;
        (maxYPantalla, minYPantalla) = (0.975f * screen.Height, 0.1f * screen.Height);
        (maxXPantalla, minXPantalla) = (0.9f * screen.Width, 0.1f * screen.Width);
    }

    protected override void OnDisable() => QV_PlayerHandler.OnPlayerDied -= OnPlayerDied;

    protected override void Update()
    {
        var race = QV_GamePlayHandler.Instance;
        if (t < FirstShowSeconds || race.Rival is not { ActiveInHierarchy: true } opponent)
        {
            t += Time.Delta;
            return;
        }

        var target = KeepClear(Aim(opponent.Transform.Position, race.distanciaEntre));
        rectTransform.Position = activo ? Vector3.Lerp(rectTransform.Position, target, Follow) : target;
        bool opponentLeads = race.distanciaEntre > 1;
        images[1].Color = opponentLeads ? rojo : verde;
        texto.Color = opponentLeads ? Color.White : Color.Black;
        if (!activo)
        {
            activo = true;
            Array.ForEach(images, image => image.Enabled = true);
        }
    }

    /// <summary>Where on screen the marker goes for an opponent at <paramref name="position"/>, and writes the gap.</summary>
    private Vector3 Aim(Vector3 position, float gap)
    {
        var point = position + Vector3.UnitY * altura;
        var (front, rear) = (falsoDelantero.Transform.Position, falsoTrasero.Transform.Position);
        bool behindRear = position.Z < rear.Z;
        if (position.Z > front.Z)
        {
            point = point with { Y = front.Y, Z = front.Z };
        }
        else if (behindRear)
        {
            point = point with { Y = rear.Y, Z = rear.Z };
        }

        oponente = cam.WorldToScreen(point);
        if (oponente.Z < 0)
        {
            oponente = -oponente;
        }

        oponente.Y = behindRear ? minYPantalla : oponente.Y + 0.7f * rectTransform.WorldRect.Height;
        texto.Write($"{MathF.Abs(gap):0}m");

        // The interface has no depth: the distance ahead of the camera only keeps the marker's rect flat.
        return new(Scalar.Clamp(oponente.X, minXPantalla, maxXPantalla), Scalar.Clamp(oponente.Y, minYPantalla, maxYPantalla), 0);
    }

    /// <summary>The nearest spot for the marker that covers nothing it must not: the spot itself, or just beside or above what it would cover.</summary>
    private Vector3 KeepClear(Vector3 target)
    {
        var own = rectTransform.WorldRect;
        var box = new Rect(own.X - rectTransform.Position.X, own.Y - rectTransform.Position.Y, own.Width, own.Height);
        if (Free(target, box))
        {
            return target;
        }

        // Every frame, so nothing is allocated. Never lower: the bottom limit is already the lowest the marker goes.
        var best = target;
        float nearest = float.MaxValue;
        foreach (var area in despejar)
        {
            var clear = area.WorldRect;
            for (int side = 0; side < 3; side++)
            {
                var spot = side switch
                {
                    0 => target with { X = clear.X - box.X - box.Width - 1 },
                    1 => target with { X = clear.Max.X - box.X + 1 },
                    _ => target with { Y = clear.Max.Y - box.Y + 1 },
                };
                float distance = Vector3.DistanceSquared(spot, target);
                if (distance < nearest && OnScreen(spot, box) && Free(spot, box))
                {
                    (best, nearest) = (spot, distance);
                }
            }
        }

        return best;
    }

    // Beside a button at the screen's edge, the marker would be as hidden as under it.
    private bool OnScreen(Vector3 spot, Rect box)
    {
        var (placed, screen) = (box with { X = spot.X + box.X, Y = spot.Y + box.Y }, canvas.PixelRect);
        return placed.X >= screen.X && placed.Y >= screen.Y && placed.Max.X <= screen.Max.X && placed.Max.Y <= screen.Max.Y;
    }

    private bool Free(Vector3 spot, Rect box)
    {
        var placed = box with { X = spot.X + box.X, Y = spot.Y + box.Y };
        foreach (var area in despejar)
        {
            if (area.Object.ActiveInHierarchy && !placed.Intersect(area.WorldRect).IsEmpty)
            {
                return false;
            }
        }

        return true;
    }
}
