namespace Corvantis.Content.Cars;

internal sealed partial class Coachwork
{
    /// <summary>A dark opening with softened corners; hatch it for slats, or use <see cref="Meshed"/>.</summary>
    public Facade Intake(Facade facade, Contour outline, Finish? wall = null, float depth = 4, float corner = 3) =>
        facade.Sink(IsFar ? outline : outline.Rounded(IsFull ? corner : 2), depth, Finish.Cavity, wall, chamfer: 1.5f);

    /// <summary>An opening behind a diamond mesh.</summary>
    public Facade Meshed(Facade facade, Contour outline, Finish? wall = null, float corner = 3) =>
        Intake(facade, outline, wall, corner: corner).Hatch(32, 4.5f, .8f, Finish.Carbon).Hatch(-32, 4.5f, .8f, Finish.Carbon);

    /// <summary>An opening behind level bars.</summary>
    public Facade Slatted(Facade facade, Contour outline, Finish? bars = null, Finish? wall = null, float pitch = 5) =>
        Intake(facade, outline, wall).Hatch(0, pitch, 1.3f, bars ?? Finish.Carbon, 2);

    /// <summary>The maker's bird in flight, on the centre line.</summary>
    public void Badge(Facade facade, float y)
    {
        if (IsFull)
        {
            facade.Stroke(Contour.Line((0.01f, y - 1.6f), (2.6f, y + 1.2f), (6.5f, y + .4f)), 1.2f, Finish.Chrome, 1.2f);
        }
    }

    /// <summary>Shut lines and handles. The doors run between the given z positions, front first.</summary>
    public void Doors(params float[] edges)
    {
        if (IsFar)
        {
            return;
        }

        float sill = shape.Floor * 100 + 11;
        float Belt(float z) => shape.Shoulder[z / 100] * 100;
        foreach (float z in edges)
        {
            // A door that reaches over the rear wheel curves round its arch.
            float foot = MathF.Max(z + (z == edges[0] ? 0 : 12), (shape.RearAxle + ArchRadius) * 100 + 10);
            float knee = MathF.Max(z, foot - 14);
            Side.Stroke(Contour.Line((z + 2, Belt(z)), (z, Belt(z) - 6), (z, Belt(z) - 16), (knee, 58), (foot, sill + 6),
                (foot + .5f, sill)),
                .75f, Finish.ShutLine, .4f);
            if (z == edges[0])
            {
                continue;
            }

            float y = Belt(z) - 20;
            if (IsFull)
            {
                Side.Sink(Contour.Box(z + 11, y - 2.2f, z + 29, y + 2.2f).Rounded(2), 1.2f, Finish.ShutLine);
            }

            Side.Stroke(Contour.Line((z + 12, y + .5f), (z + 28, y + .5f)), 2, IsFull ? Finish.Paint : Finish.Plastic,
                IsFull ? 1.6f : .4f);
        }

        Side.Stroke(Contour.Line((edges[0], sill), (MathF.Max(edges[^1] + 12, (shape.RearAxle + ArchRadius) * 100 + 10), sill)),
            .75f, Finish.ShutLine, .4f);
    }

    /// <summary>The shut line round the bonnet.</summary>
    public void Bonnet(float halfWidth, float front)
    {
        if (!IsFull)
        {
            return;
        }

        float rear = (shape.Cabin!.Roof.End - shape.Cabin.Bow) * 100 + 6;
        Top.Stroke(Contour.Line((halfWidth + 12, rear), (halfWidth + 3, front - 34), (halfWidth - 5, front - 11),
            (halfWidth - 15, front - 5),
            (halfWidth / 3, front - 1), (0, front)), .75f, Finish.ShutLine, .4f);
    }

    /// <summary>A vent in the bonnet or the rear deck, drawn from above.</summary>
    public void Vent(Contour outline) =>
        Top.Sink(outline.Rounded(2), 2, Finish.Cavity, chamfer: .6f).Hatch(0, 5.5f, 2, Finish.Carbon, 1);

    /// <summary>A number plate in a recess of the tail.</summary>
    public void Plate(float y, string text, Finish? recess = null)
    {
        if (IsFull)
        {
            Tail.Sink(Contour.Across((31, y + 7.5f), (27, y - 7.5f)).Rounded(2), 2, recess ?? Finish.ShadedPaint);
        }

        float z = new[] { -.055f, 0, .055f }.Min(offset => body.TailAt(0, y / 100 + offset)) - (IsFull ? 0 : IsFar ? .05f : .01f);
        float top = y / 100 + .055f, bottom = y / 100 - .055f;
        Skin.Slab(Contour.Around([new(z, bottom), new(z + .03f, bottom), new(z + .03f, top), new(z, top)]), 0, .22f,
            Finish.White with { Emission = .12f });
        if (!IsFar)
        {
            PlateLetters.Write(Unmirrored, text, new(0, y / 100, z - .003f));
        }
    }
}
