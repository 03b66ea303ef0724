/*
 * Adds the outer trim of a body: exhausts, diffuser, blades, wings, spoilers, scoops and rails.
 * Its methods read positions off the bent surfaces (TailAt, Deck, Chin, Cabin.Top), so that the
 * parts follow the body's shape, and build into Skin or work on a facade. They describe one half,
 * which CarMesher mirrors at x = 0. Plain numbers come in as centimetres while the geometry is in
 * metres; Contour.Line, Oval and Cm convert, but Contour.Around takes metres. Parts on the roof
 * need RaiseCabin to have run.
 */
namespace Corvantis.Content.Cars;

internal sealed partial class Coachwork
{
    public void Pipe(ExhaustPipe pipe)
    {
        if (IsFar)
        {
            return;
        }

        float radius = pipe.Radius / 100;
        // The quarter turn lays the lathe's axis along the car, with offset 0 at the mouth and
        // negative offsets reaching into the body. Coming after it, the stretch widens the pipe
        // sideways and leaves its length alone.
        var pose = Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateScale(pipe.Stretch, 1, 1)
            * Matrix4x4.CreateTranslation(pipe.Mouth(body));
        int sides = IsFull ? 14 : 6;
        Skin.Lathe(Finish.Chrome, pose, sides, new(-.16f, radius), new(-.006f, radius), new(0, radius * .9f),
            new(-.004f, radius * .76f));
        Skin.Lathe(Finish.Cavity, pose, sides, new(-.004f, radius * .76f), new(-.02f, 0));
    }

    /// <summary>The dark lower part of the tail, with upright fins at the given x positions.</summary>
    public void Diffuser(Contour outline, params float[] fins)
    {
        Tail.Sink(IsFull ? outline.Rounded(4) : outline, 1.5f, Finish.Carbon);
        float bottom = shape.TailFloor - .02f, top = shape.TailFloor + .105f;
        foreach (float x in fins.Select(cm => cm / 100))
        {
            // Each fin starts on the tail's surface at its own x and runs 40 cm forwards. The
            // clamp at 0 keeps a fin on the centre line out of the mirrored half.
            float z = body.TailAt(x, top);
            Skin.Slab(Contour.Around([new(z + .01f, top), new(z, bottom + .01f), new(z + .4f, bottom), new(z + .4f, top)]),
                MathF.Max(x - .009f, 0), x + .009f, Finish.Gunmetal);
        }

        // A tray under the fins, without which they read as teeth.
        float width = outline.Max.X * .76f, edge = body.TailAt(width, top - .03f);
        Skin.Slab(
            Contour.Around([new(edge - .02f, bottom), new(edge - .02f, bottom + .018f), new(edge + .45f, bottom + .03f),
                new(edge + .45f, bottom - .04f)]),
            0, width, Finish.Plastic);
    }

    public void Reflectors(float x, float y) => Tail.Stroke(Contour.Line((x, y), (x + 13, y + .5f)), 2.2f, Finish.Reflector);

    /// <summary>A blade under the nose that juts out by some centimetres, and skirts under the doors to match.</summary>
    public void GroundEffects(float jut, Finish? finish = null)
    {
        finish ??= Finish.Carbon;
        // Eleven sections run from the centre line round to the front wheel. The reach shrinks by
        // 4% a step: a jut of 5 cm ends as 3 cm.
        Skin.Loft(finish, [.. Enumerable.Range(0, 11).Select(i =>
        {
            Vector3 at = body.Chin(i / 10f), along = body.Chin(i / 10f + .01f) - body.Chin(i / 10f - .01f);
            var outward = i == 0 ? Vector3.UnitZ : Vector3.Normalize(new(-along.Z, 0, along.X));
            // If the chin ends ahead of the wheel arch, the last section is drawn back to the
            // arch's front edge.
            at.Z = i < 10 ? at.Z : MathF.Min(at.Z, shape.FrontAxle + ArchRadius);
            Vector3 tip = at + outward * (jut / 100 * (1 - i * .04f)), root = at - outward * .08f;
            return new[] { tip, tip with { Y = at.Y - .022f }, root with { Y = at.Y - .025f }, root with { Y = at.Y + .04f } };
        })]);

        float rear = shape.RearAxle + ArchRadius + .01f, front = shape.FrontAxle - ArchRadius - .01f, y = shape.Floor;
        // The skirt's outer face moves out by a third of the jut: 2 cm for a jut of 6.
        Skin.Slab(Contour.Around([new(rear, y - .025f), new(front, y - .025f), new(front, y + .015f), new(rear, y + .04f)]),
            shape.Width / 2 - .2f, shape.Width / 2 - .045f + jut / 300, finish);
    }

    /// <summary>An aerofoil on two struts. It lies at (z, y) with the given half span and chord.</summary>
    public void Wing(float z, float y, float span, float chord, Finish blade, Finish plates, float strutAt = 42)
    {
        // The outline is in shares of the chord. Line divides by 100 and the chord is in
        // centimetres, so their product is in metres. At the tip, where share is 1, the blade lies
        // 7 cm further forward and 1.5 cm lower than in the middle.
        Vector3[] Section(float share) =>
            [.. Contour.Line((.5f, 0), (.38f, .07f), (0, .07f), (-.5f, .17f), (-.5f, .13f), (0, -.04f), (.38f, -.05f))
            .Select(p => new Vector3(share * span / 100, y / 100 + p.Y * chord - .015f * share * share,
                z / 100 + p.X * chord + .07f * share * share))];
        Skin.Loft(blade, Section(0), Section(.35f), Section(.7f), Section(1));

        // The end plates follow the 7 cm by which the tips lie forward. The struts slant ahead, so
        // the deck is measured 20 cm in front, and their feet sink 4 cm into it.
        float tip = z + 7, deck = body.Deck(strutAt / 100, z / 100 + .2f) * 100 - 4;
        Skin.Slab(Contour.Cm((tip + chord * .55f, y - 1), (tip + chord * .4f, y - 7), (tip - chord * .45f, y - 5),
            (tip - chord * .62f, y + 8),
            (tip - chord * .2f, y + 7)), span / 100, span / 100 + .014f, plates);
        Skin.Slab(Contour.Cm((z - 4, y), (z + 9, y), (z + 27, deck), (z + 11, deck)), strutAt / 100 - .011f, strutAt / 100 + .011f,
            Finish.Carbon);
    }

    /// <summary>A lip that rises some centimetres from the trailing edge of the boot lid.</summary>
    public void Ducktail(float rise, Finish finish) => Skin.Loft(finish, [.. new[] { 0, .2f, .4f, .6f, .72f, .8f }.Select(across =>
    {
        // The height holds over the middle and drops steeply at the end: at .8 about 32% is left.
        // Beyond .84 it would turn negative, so the shares must stay below that.
        float x = across * shape.Width / 2, height = rise / 100 * (1 - MathF.Pow(across / .84f, 8));
        var root = Top.Find(new(x, body.TailAt(x, .95f) + .09f))?.Position ?? new(x, .95f, body.TailAt(x, .95f) + .09f);
        return new Vector3[] { root + new Vector3(0, 0, .14f), root + new Vector3(0, height * .45f, -.01f),
            root + new Vector3(0, height, -.1f),
            root + new Vector3(0, height - .014f, -.105f), root + new Vector3(0, -.035f, -.04f) };
    })]);

    /// <summary>A spoiler that carries the roof on over a tailgate, with the third brake lamp in its edge.</summary>
    public void RoofSpoiler(float reach, Finish finish)
    {
        float start = shape.Cabin!.Roof.Start;
        Vector3[] Section(float across)
        {
            Vector3 root = Cabin.Top(across, start + .3f), edge = Cabin.Top(across, start + .08f) + Vector3.UnitY * .008f;
            var tip = edge + new Vector3(0, .005f, -reach / 100);
            // The brake lamp below picks the tip by its index, 2, so the order of these points
            // matters.
            return [root - Vector3.UnitY * .006f, edge + Vector3.UnitY * .014f, tip, tip - Vector3.UnitY * .022f,
                edge - Vector3.UnitY * .07f];
        }

        Skin.Loft(finish, Section(0), Section(.3f), Section(.6f), Section(.9f));
        Vector3 middle = Section(0)[2] - Vector3.UnitZ * .003f, end = Section(.3f)[2] - Vector3.UnitZ * .003f,
            drop = new(0, -.02f, 0);
        Skin.Flat(Finish.TailLight, -Vector3.UnitZ, middle, end, end + drop, middle + drop);
    }

    /// <summary>An air scoop whose mouth lies at z, on the bonnet or the roof.</summary>
    public void Scoop(float z, float halfWidth, float height, float length, Finish finish)
    {
        bool onRoof = z / 100 < shape.Cabin!.Roof.End;
        Vector3[] Ring(float back, float scale)
        {
            // Each ring follows the surface beneath it, sunk by 1.2 cm to leave no gap. Towards
            // the back the height falls to 10%, the width only to 73%.
            float at = (z - back * length) / 100, y = (onRoof ? Cabin.Top(0, at).Y : body.Deck(0, at)) - .012f;
            return [.. Contour.Line((-.3f, 0), (-.3f, 1), (.1f, 1), (.6f, 1), (.85f, .85f), (1, 0))
                .Select(p => new Vector3(p.X * halfWidth * (.7f + .3f * scale), y + p.Y * height * scale, at))];
        }

        Skin.Loft(finish, Ring(0, 1), Ring(.3f, .95f), Ring(.65f, .6f), Ring(1, .1f));
        Skin.Flat(Finish.Cavity, Vector3.UnitZ, [.. Ring(0, .78f).Select(point => point + Vector3.UnitZ * .003f)]);
    }

    /// <summary>Slats across the engine cover, from one z to another.</summary>
    public void Louvres(float from, float to, int count, Finish finish)
    {
        for (int i = 0; i < count; i++)
        {
            // Needs two slats or more, since the spacing divides by count - 1. Three from -60 to
            // -30 lie at -60, -45 and -30, each 5.5 cm wide.
            float z = float.Lerp(from, to, i / (count - 1f)) / 100;
            Roof.Stroke([new(0, z), new(Cabin.HalfWidth - .14f, z)], (to - from) / count * .55f, finish, 1.4f);
        }
    }

    /// <summary>Rails along both edges of the roof.</summary>
    public void RoofRails(float from, float to, Finish finish) => Skin.Loft(finish, [.. Enumerable.Range(0, 7).Select(i =>
    {
        // The end sections lie 1.2 cm below the roof's surface, so that the rail curves down into
        // it.
        var at = Cabin.Top(.8f, float.Lerp(from, to, i / 6f) / 100) + Vector3.UnitY * (i is 0 or 6 ? -.012f : .022f);
        return Array.ConvertAll(Contour.Oval(0, 0, 1.8f, 1.8f, 4).Points, p => at + new Vector3(p, 0));
    })]);
}
