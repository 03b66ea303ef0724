/*
 * Raises the glasshouse on the body, cuts its windows and adds the roof panel and mirrors.
 * RaiseCabin must run first: it sets the cabin shell and fills cabinPanels, on which the three
 * facades work. Glaze then cuts the windscreen, the side glass and, if wanted, a rear window,
 * through the Roof facade when it slopes and through Tailgate when it is upright.
 */
namespace Corvantis.Content.Cars;

internal sealed partial class Coachwork
{
    /// <summary>
    /// Holds the same facet objects as Skin, so a facet added to one list must go into the other as
    /// well.
    /// </summary>
    private readonly List<Facet> cabinPanels = [];
    private CabinShell? cabin;

    private CabinShell Cabin => cabin ?? throw new InvalidOperationException("This body has no cabin.");

    /// <summary>The roof and both screens from above, as if they had not been bent: lines across them bow with the glass.</summary>
    public Facade Roof => new(Skin, cabinPanels, Viewpoint.Top(0) with { OnGrid = true });
    public Facade Tailgate => new(Skin, cabinPanels, Viewpoint.Rear(shape.Cabin!.Roof.Start + .6f));
    public Facade CabinSide => new(Skin, cabinPanels, Viewpoint.Side(.3f));

    /// <summary>Cuts the windows. <paramref name="surround"/> frames the side glass.</summary>
    public void Glaze(Finish surround, bool rearWindow = true)
    {
        var plan = shape.Cabin!;
        float half = Cabin.HalfWidth * 100, header = plan.Roof.KeyAt(^2) * 100 + 4, foot = plan.Roof.End * 100;
        Window(Roof, Contour.Across((half - 7, header), (half - 5, foot + 10)), Finish.Piano);
        GlazeSide(plan, surround);
        if (!rearWindow)
        {
            return;
        }

        // Matches only when RearGlass has a value; an upright tailgate falls through to the window
        // below.
        if (plan.RearGlass is var (from, to))
        {
            Window(Roof, Contour.Across((half - 13, from * 100), (half - 10, to * 100)), Finish.Piano);
            if (IsFull)
            {
                Roof.Stroke([new(0, to - .055f), new(.17f, to - .055f)], 2.4f, Finish.TailSpill);
            }

            return;
        }

        var corner = Cabin.Top(1, plan.Roof.Start) * 100;
        // The window starts 1 cm above the deck. Its lower edge is narrowed by the taper, which is
        // at its full value at the roof's start.
        float sill = body.Deck(0, plan.Roof.Start) * 100 + 1;
        Window(Tailgate, Contour.Across((half - plan.Taper * 100 - 9, sill), (corner.X - 5, corner.Y - 4)), Finish.Piano);
    }

    /// <summary>A contrasting panel over the roof; vinyls still show on it.</summary>
    public void RoofPanel(Finish finish)
    {
        var plan = shape.Cabin!;
        // The panel overlaps the sloping rear glass and the windscreen by 2 cm each, so that no
        // strip of paint is left between them.
        float rear = (plan.RearGlass?.To ?? plan.Roof.Start + .1f) * 100 - 2;
        foreach (var piece in Roof.Cut(Contour.Across((Cabin.HalfWidth * 100 - 9, rear),
            (Cabin.HalfWidth * 100 - 7, plan.Roof.KeyAt(^2) * 100 + 6))))
        {
            var facet = new Facet(piece, finish, BodyPanel.Roof);
            cabinPanels.Add(facet);
            Skin.Facets.Add(facet);
        }
    }

    /// <summary>Door mirrors at the foot of the windscreen pillars.</summary>
    public void Mirrors(Finish finish, float size = 1)
    {
        if (IsFar)
        {
            return;
        }

        float z = shape.Cabin!.Roof.End - shape.Cabin.Bow - .36f, y = shape.Shoulder[z] + .085f, x = Cabin.HalfWidth + .115f;
        int sides = IsFull ? 10 : 6;
        // Towards its outer end the housing rises by a tenth and sweeps back by a quarter of the
        // distance.
        Vector3[] Ring(float ahead, float scale) => [.. Contour.Oval(0, 0, 9.5f * size, 5 * size, sides).Points
            .Select(p => new Vector3(x + p.X * scale, y + p.Y * scale + p.X * .1f, z + ahead - p.X * .25f))];
        Skin.Loft(finish, Ring(-.03f, .95f), Ring(0, 1), Ring(.045f, .8f), Ring(.07f, .35f));
        Skin.Flat(Finish.Gunmetal, -Vector3.UnitZ, Ring(-.033f, .82f));
        Skin.Slab(Contour.Around([new(z, y - .05f), new(z + .06f, y - .05f), new(z + .05f, y - .025f), new(z, y - .025f)]),
            Cabin.HalfWidth - .04f, x, Finish.Piano);
    }

    private void RaiseCabin(CabinShape plan)
    {
        cabin = new(shape, plan);
        foreach (var facet in cabin.Build(Skin.Detail, Finish.Paint))
        {
            // Drops what lies more than 7 cm below the deck: with the deck at .95 m, the cabin is
            // kept down to .88 m. The overlap hides the joint.
            var shown = Facet.Clip(facet.Points, point => body.Deck(point.Position.X, point.Position.Z) - .07f - point.Position.Y);
            if (shown.Length >= 3)
            {
                cabinPanels.Add(new(shown, facet.Finish, facet.Panel));
            }
        }

        Skin.Facets.AddRange(cabinPanels);

        // Only a player's car has clear glass and a cockpit; otherwise the deck under the cabin is never seen.
        foreach (var facet in panels.Where(facet => facet.Panel == BodyPanel.Deck && !IsFull))
        {
            // Only a facet wholly inside these margins goes, so the deck stays closed around the
            // cabin's foot.
            facet.IsGone = facet.Max.X < cabin.HalfWidth - .15f && facet.Min.Z > plan.Roof.Start + .5f
                && facet.Max.Z < plan.Roof.End - .6f;
        }
    }

    private void GlazeSide(CabinShape plan, Finish surround)
    {
        Vector2 Sill(float z) => new(z, body.Deck(Cabin.HalfWidth, z) + .008f);
        Vector2 rear = Sill(plan.SideGlassEnd.Sill), front = Sill(plan.Roof.End - plan.Bow - .15f);
        // The hull of the roof's gutter is drawn down to the road, then cut twice. Each cut keeps
        // what lies left of the line from its first point to its second: above the sill, then
        // ahead of the rear edge. Swapping the points would keep the wrong side.
        var opening = Contour.Around(Cabin.Gutter(Skin.Detail).Append(rear with { Y = 0 }).Append(new(plan.Roof.End, 0)))
            .LeftOf(rear, front).LeftOf(new(plan.SideGlassEnd.Top, plan.Roof.Peak - .12f), rear);
        if (IsFar)
        {
            CabinSide.Inlay(opening, Finish.Glass);
            return;
        }

        opening = opening.Rounded(4);
        var frame = CabinSide.Inlay(opening, surround);
        var glass = frame.Inlay(opening.Inset(1.6f), Finish.Glass);
        foreach (float z in plan.Pillars)
        {
            glass.Stroke(glass.Border.Inset(.3f).Chord(new(z, Cabin.Belt), new(-.2f, .98f)), 6.5f, Finish.Cavity);
        }
    }

    private void Window(Facade facade, Contour opening, Finish frame)
    {
        if (IsFull)
        {
            // CarMesher picks the clear windows by reference, so the pane must be Finish.Glass
            // itself, not a copy. Below full detail the frame is left out.
            facade.Inlay(opening.Rounded(9), frame).Inlay(opening.Inset(1.8f).Rounded(8), Finish.Glass);
        }
        else
        {
            facade.Inlay(IsFar ? opening : opening.Rounded(7), Finish.Glass);
        }
    }
}
