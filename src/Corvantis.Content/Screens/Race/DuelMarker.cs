namespace Corvantis.Content.Screens;

/// <summary>The duel's markers over the opponent's car: its driver's portrait and the gap, green while the player leads; and a pointer at the screen's edge when the car is out of sight.</summary>
public static class DuelMarker
{
    /// <summary>The point under the marker, at the car.</summary>
    private static readonly Sprite Tail = new Drawing(18, 10, canvas => canvas.Shape("M0 0H18L9 10Z", Pen.Flat(0xFFFFFF, 0.85f)));

    /// <summary>The edge pointer's arrow, pointing down at a car behind; mirrored, it leans the other way for a car ahead.</summary>
    private static readonly Sprite EdgeArrow = new Drawing(24, 24, canvas => canvas.Shape("M4 6H20L12 20Z", Pen.Flat(0xF5174F)));

    /// <summary>The marker, and the two anchors in the world that bound how far it follows the opponent.</summary>
    public static (Element Marker, SceneObject[] Anchors) Build(Camera camera, Canvas canvas)
    {
        var marker = new MarcadorOponente { cam = camera, canvas = canvas, verde = Theme.Cash, rojo = Theme.Flare };
        var element = new Element("Opponent Marker")
        {
            new Box(Theme.Slant with { Outline = Theme.White.WithAlpha(0.55f), OutlineWidth = 2 }).Stretch().Part(out Image frame),
            new Row(gap: 8)
            {
                new Avatar(Art.Avatars[1], 30, Theme.Ink).Part(out Image avatar),
                new Numeral("", 22).Width(62).Part(out marker.texto),
            }.Padded(10, 0, 12, 0).Centred().Stretch(),
            new Box(Tail).Size(18, 10).Place(Anchor.Bottom, 0, -9).Part(out Image pointer),
            marker,
        }.Size(124, 42).Place(Anchor.BottomLeft).Solid(false);

        // Every picture of the marker waits with it, the avatar's ring too, until the opponent is on the road.
        Image[] parts = [avatar, frame, pointer];
        marker.images = [.. parts, .. element.GetAllInChildren<Image>(includeInactive: true).Except(parts)];

        var (front, rear) = (EndAnchor("Marker Front Anchor", marker, OponenteFalso.Falso.delantero),
            EndAnchor("Marker Rear Anchor", marker, OponenteFalso.Falso.trasero));
        (marker.falsoDelantero, marker.falsoTrasero) = (front, rear);
        return (element, [front, rear]);
    }

    /// <summary>What the marker must never cover: a box over the road just ahead of the player's car, and the given plates and buttons.</summary>
    public static Element KeepClear(MarcadorOponente marker, params Element[] covered)
    {
        var road = new Element("Road Ahead Of The Car").Size(380, 330).Place(Anchor.Bottom).Solid(false);
        marker.despejar = [road.RectTransform, .. covered.Select(element => element.RectTransform)];
        return road;
    }

    /// <summary>The pointer at the screen's edge, and the switch that shows it only while the world pointer is out of sight.</summary>
    /// <remarks>It only points: the duel marker, kept on screen, already writes the gap.</remarks>
    public static Element EdgePointer(OpponentMarkerFollow world)
    {
        var edge = new OpponentMarkerFollow { tipo = OpponentMarkerFollow.Tipo.M2D, espacioDeMundo = true };
        var chip = new Box(EdgeArrow) { edge }.Named("Opponent Edge Pointer").Size(24, 24).Place(Anchor.Center, 0, -232).Solid(false);
        edge.thisImage = chip.Image;
        var pair = new OpponentMarkerHandler { opponentMarker = [edge, world] };
        return new Element("Opponent Edge") { chip, pair }.Stretch().Solid(false);
    }

    private static SceneObject EndAnchor(string name, MarcadorOponente marker, OponenteFalso.Falso end) =>
        new(name) { new OponenteFalso { marcadorOponente = marker, oponenteFalso = end } };
}
