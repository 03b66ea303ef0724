namespace Corvantis.Content.Screens;

/// <summary>The duel's marker over the opponent's car: its driver's portrait and the gap, green while the player leads.</summary>
public static class DuelMarker
{
    /// <summary>The point under the marker, at the car.</summary>
    private static readonly Sprite Tail = new Drawing(18, 10, canvas => canvas.Shape("M0 0H18L9 10Z", Pen.Flat(0xFFFFFF, 0.85f)));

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

    private static SceneObject EndAnchor(string name, MarcadorOponente marker, OponenteFalso.Falso end) =>
        new(name) { new OponenteFalso { marcadorOponente = marker, oponenteFalso = end } };
}
