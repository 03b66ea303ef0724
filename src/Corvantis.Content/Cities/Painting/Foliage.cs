/*
 * Grows a tree as a list of leaves in canvas pixels, with y running down the canvas and z away
 * from the viewer. The public methods paint dark backing shapes at once, while the leaves wait in
 * a queue that is sorted, painted over the backing and emptied at the end. The random numbers run
 * on from one picture to the next, so the order of calls on an instance changes the results, and
 * two threads must not share one.
 */
using static Corvantis.Content.Cities.Tints;

namespace Corvantis.Content.Cities;

/// <summary>Paints trees and bushes leaf by leaf: each is grown in three dimensions, lit, and drawn from back to front.</summary>
internal sealed class Foliage(int seed, Vector3 dark, Vector3 middle, Vector3 bright, Vector3 toSun)
{
    private readonly RandomSource dice = new(seed);
    private readonly List<Leaf> leaves = [];

    /// <summary>The colour and share of leaves that are blossom.</summary>
    public (Vector3 Colour, float Share) Blossom { get; init; }

    /// <summary>A conifer with drooping boughs that fills the cell.</summary>
    public void Fir(Brush brush, Cell cell, Vector3 bark)
    {
        float middleX = cell.Width / 2f, foot = cell.Height, crown = foot * 0.86f, widest = middleX - 20;
        brush.Polygon(bark, 1, middleX - 11, foot, middleX - 7, crown, middleX, 20, middleX + 7, crown, middleX + 11, foot);
        brush.Polygon(bark * 0.55f, 1, middleX - 11, foot, middleX - 7, crown, middleX, 20, middleX + 2, foot);
        brush.Polygon(dark * 0.8f, 1, middleX - widest * 0.5f, crown - 20, middleX, 50, middleX + widest * 0.5f, crown - 20);
        // Tiers spread out further down: the step is about 13 pixels near the top and grows
        // towards 43 at the foot of the crown.
        for (float y = 14; y < crown - 30; y += 13 + 30 * y / crown)
        {
            float reach = 5 + (widest - 5) * MathF.Pow(y / crown, 0.92f), turn = dice.Between(0, MathF.Tau);
            // Gives 8 boughs at the top and at most 14 below, since y stays under crown.
            int boughs = 8 + (int)(7 * y / crown);
            for (int i = 0; i < boughs; i++)
            {
                Bough(new Vector3(middleX, y + dice.Around(7), 0), turn + MathF.Tau * i / boughs, reach * dice.Between(0.75f, 1.08f));
            }
        }
        Draw(brush);
    }

    /// <summary>A mass of leafy tufts within an oval that fills the cell; <paramref name="taper"/> narrows it towards the top.</summary>
    public void Crown(Brush brush, Cell cell, int tufts, float tuftRadius, float leafSize, float taper = 0)
    {
        Vector3 centre = new(cell.Width / 2f, cell.Height / 2f, 0);
        // Leaves room for a tuft and its leaves outside the oval. The cell must measure more than
        // twice this each way, or the radii turn negative.
        float margin = tuftRadius + leafSize + 4;
        Vector3 radii = new(centre.X - margin, centre.Y - margin, centre.X - margin);
        for (int i = 0; i < tufts; i++)
        {
            Vector3 outward = dice.OnUnitSphere;
            // Folds the sphere onto the half facing the viewer, so no tufts go to the hidden back.
            outward.Z = -MathF.Abs(outward.Z);
            float girth = 1 - taper * Ramp(-0.5f, 1.1f, outward.Y);
            // Directions here have y up, and the -1 turns them to the canvas, where y runs down.
            Vector3 offset = outward * radii * new Vector3(girth, -1, girth) * dice.Between(0.82f, 1);
            float radius = tuftRadius * dice.Between(0.7f, 1) * (0.5f + 0.5f * girth);
            brush.Oval(centre.X + offset.X * 0.9f, centre.Y + offset.Y * 0.95f, radius * 0.8f, radius * 0.7f, Mix(dark, middle, 0.25f));
            Tuft(centre + offset, radius, leafSize, outward, upright: taper > 0);
        }
        // Covers the inner parts of the tuft ovals, so it follows the loop, but must come before
        // the leaves are drawn or it would hide them.
        brush.Oval(centre.X, centre.Y, radii.X * (1 - taper * 0.6f), radii.Y * 0.9f, dark);
        Draw(brush);
    }

    private void Bough(Vector3 root, float turn, float reach)
    {
        Vector3 outward = new(MathF.Cos(turn), 0, MathF.Sin(turn));
        // A bough pointing well away from the viewer would be mostly hidden, so it adds no leaves.
        if (outward.Z > 0.45f)
        {
            return;
        }
        Vector3 sideways = new(-outward.Z, 0, outward.X);
        float sunlit = 0.62f + 0.3f * Vector3.Dot(outward, toSun) + dice.Around(0.1f), size = 9 + reach * 0.075f;
        for (int i = 0; i < 6 + reach * 0.8f; i++)
        {
            // The square root moves leaves outward: a draw of 0.25 lands halfway along the bough.
            float along = MathF.Sqrt(dice.Between(0.06f, 1)), spread = dice.Around(1);
            Vector3 place = root + outward * (along * reach) + sideways * (spread * reach * 0.42f * (1.05f - along));
            // Adding to y lowers the leaf, so the bough droops: its tip hangs 0.42 of the reach
            // below the root when spread is 0.
            place.Y += reach * (0.62f * along - 0.2f * along * along * along + 0.07f * MathF.Abs(spread));
            Vector2 heading = new(outward.X + sideways.X * spread * 0.9f, 0.55f + dice.Around(0.3f));
            Add(place, heading, size * dice.Between(0.8f, 1.3f), 0.2f, sunlit * (0.08f + 1.15f * along * along) + dice.Around(0.06f));
        }
    }

    private void Tuft(Vector3 centre, float radius, float size, Vector3 crownNormal, bool upright)
    {
        // Blossom is drawn per tuft and then per leaf, so a share of 0.4 turns about 22% of leaves
        // to blossom.
        bool flowering = dice.Odds(Blossom.Share);
        // Keeps the cover equally dense at any size: radius 30 and size 10 give 77 leaves.
        for (int i = 0; i < 8.5f * radius * radius / (size * size); i++)
        {
            Vector3 normal = dice.OnUnitSphere;
            normal.Z = -MathF.Abs(normal.Z);
            float light = 0.3f + 0.36f * Vector3.Dot(normal, toSun) + 0.36f * Vector3.Dot(crownNormal, toSun) + dice.Around(0.08f);
            Vector2 heading = new(normal.X + dice.Around(0.6f), -normal.Y + dice.Around(0.6f) - (upright ? 2.2f : 0));
            Vector3 place = centre + normal * new Vector3(radius, upright ? -radius : -radius * 0.78f, radius);
            Add(place, heading, size * dice.Between(0.75f, 1.2f), upright ? 0.22f : 0.34f, light);
            if (flowering && dice.Odds(0.55f))
            {
                // Replaces the leaf just queued, so nothing may be added in between.
                leaves[^1] = leaves[^1] with { Colour = Blossom.Colour * (0.6f + 0.6f * light), Breadth = 0.5f };
            }
        }
    }

    private void Add(Vector3 place, Vector2 heading, float size, float breadth, float light)
    {
        // Light of 0.25 falls halfway from dark to middle, 0.75 halfway from middle to bright; Mix
        // clamps, so light beyond 0 to 1 keeps the end colour.
        Vector3 colour = light < 0.5f ? Mix(dark, middle, light * 2) : Mix(middle, bright, light * 2 - 1);
        leaves.Add(new Leaf(place, Vector2.Normalize(heading) * size, breadth, colour));
    }

    private void Draw(Brush brush)
    {
        foreach (Leaf leaf in leaves.OrderByDescending(leaf => leaf.Place.Z))
        {
            // The leaf is a kite, widest at its place: length 10 and breadth 0.2 make it 11 long
            // and 4 wide.
            Vector2 at = new(leaf.Place.X, leaf.Place.Y), stem = at - leaf.Length * 0.4f, tip = at + leaf.Length * 0.7f;
            Vector2 side = new Vector2(-leaf.Length.Y, leaf.Length.X) * leaf.Breadth;
            brush.Polygon(leaf.Colour, 1, stem.X, stem.Y, at.X + side.X, at.Y + side.Y, tip.X, tip.Y, at.X - side.X, at.Y - side.Y);
        }
        leaves.Clear();
    }

    private readonly record struct Leaf(Vector3 Place, Vector2 Length, float Breadth, Vector3 Colour);
}
