namespace Corvantis.Content.Cars;

/// <summary>A stretch of bodywork seen from one side, into which outlines are cut and on which lines are drawn.</summary>
internal sealed partial class Facade(Skin skin, List<Facet> facets, Viewpoint view, Contour? border = null, Facade? parent = null)
{
    /// <summary>The outline that this facade was cut along.</summary>
    public Contour Border => border ?? throw new InvalidOperationException("Only a cut-out has a border.");

    /// <summary>Gives everything inside the outline another finish, and returns that patch.</summary>
    public Facade Inlay(Contour outline, Finish finish) =>
        Patch(outline, Cut(outline).Select(piece => new Facet(piece, finish)));

    /// <summary>Presses the outline some centimetres into the body, with chamfered walls, and returns its floor.</summary>
    public Facade Sink(Contour outline, float cm, Finish floor, Finish? wall = null, float chamfer = 1)
    {
        if (skin.Detail == CarDetail.Far)
        {
            return Inlay(outline, floor);
        }

        var shrink = Vector2.Min(new Vector2(chamfer / 50) / (outline.Max - outline.Min), new(.3f));
        SkinPoint Sunk(SkinPoint point)
        {
            var inwards = (outline.Centre - view.Flatten(point)) * shrink;
            return point.Moved(view.Across * inwards.X + view.Up * inwards.Y - view.Out * (cm / 100));
        }

        var pieces = Cut(outline);
        foreach (var (a, b, outward) in Rim(outline, pieces))
        {
            var normal = Vector3.Normalize(view.Out * chamfer - outward * cm * .6f);
            skin.Add(wall ?? Finish.ShadedPaint, a with { Normal = normal }, b with { Normal = normal },
                Sunk(b) with { Normal = normal, Shade = .5f }, Sunk(a) with { Normal = normal, Shade = .5f });
        }

        var floorBorder = Contour.Around(outline.Points.Select(point => point + (outline.Centre - point) * shrink));
        return Patch(floorBorder, pieces.Select(piece => new Facet([.. piece.Select(Sunk)], floor)));
    }

    /// <summary>Takes out what lies inside the outline and returns those pieces.</summary>
    public List<SkinPoint[]> Cut(Contour outline)
    {
        var taken = new List<SkinPoint[]>();
        if (outline.Points.Length < 3)
        {
            return taken;
        }

        var edges = Enumerable.Range(0, outline.Points.Length).Select(i => DistanceTo(outline.Edge(i))).ToArray();
        foreach (var facet in Seen(outline.Min, outline.Max))
        {
            var inside = facet.Points;
            for (int i = 0; i < edges.Length && inside.Length > 0; i++)
            {
                inside = Facet.Clip(inside, edges[i]);
            }

            if (inside.Length < 3)
            {
                continue;
            }

            facet.IsGone = true;
            taken.Add(inside);
            if (inside == facet.Points)
            {
                continue;
            }

            // Only the edges that bound the piece split the rest, which keeps the triangles few.
            var rest = facet.Points;
            foreach (var edge in edges.Where(edge => inside.Count(point => edge(point) > -2e-5f) >= 2))
            {
                var outside = Facet.Clip(rest, point => -edge(point));
                if (outside.Length >= 3)
                {
                    Keep(new Facet(outside, facet.Finish, facet.Panel));
                }

                rest = Facet.Clip(rest, edge);
            }
        }

        return taken;
    }

    /// <summary>The sides of cut pieces that run along the outline, each with the direction that leads out of it.</summary>
    public IEnumerable<(SkinPoint A, SkinPoint B, Vector3 Outward)> Rim(Contour outline, List<SkinPoint[]> pieces)
    {
        for (int e = 0; e < outline.Points.Length; e++)
        {
            var edge = outline.Edge(e);
            var distance = DistanceTo(edge);
            foreach (var piece in pieces)
            {
                for (int i = 0; i < piece.Length; i++)
                {
                    SkinPoint a = piece[i], b = piece[(i + 1) % piece.Length];
                    if (distance(a) > -2e-5f && distance(b) > -2e-5f)
                    {
                        yield return (a, b, view.Across * edge.Normal.X + view.Up * edge.Normal.Y);
                    }
                }
            }
        }
    }

    private Func<SkinPoint, float> DistanceTo((Vector2 Normal, float Offset) edge) =>
        point => Vector2.Dot(view.Flatten(point), edge.Normal) - edge.Offset;

    private List<Facet> Seen(Vector2 min, Vector2 max) => facets.FindAll(facet => view.Sees(facet, min, max));

    private Facade Patch(Contour outline, IEnumerable<Facet> pieces)
    {
        List<Facet> patch = [.. pieces];
        patch.ForEach(Keep);
        return new(skin, patch, view, outline, this);
    }

    private void Keep(Facet facet)
    {
        facets.Add(facet);
        if (parent is null)
        {
            skin.Facets.Add(facet);
        }
        else
        {
            parent.Keep(facet);
        }
    }
}
