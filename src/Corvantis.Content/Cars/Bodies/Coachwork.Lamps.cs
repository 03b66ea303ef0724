namespace Corvantis.Content.Cars;

internal sealed partial class Coachwork
{
    /// <summary>A smoked head-lamp housing with a daylight signature and round projectors of (x, y, radius).</summary>
    public void HeadLamp(Contour housing, Vector2[] signature, params (float X, float Y, float Radius)[] projectors)
    {
        if (IsFar)
        {
            Nose.Inlay(housing, Finish.Daylight with { Emission = .4f });
            return;
        }

        var lamp = Nose.Sink(housing.Rounded(1.5f), 1.2f, Finish.HeadHousing, Finish.Cavity, chamfer: .3f);
        foreach (var (x, y, radius) in projectors)
        {
            lamp.Inlay(Contour.Oval(x, y, radius * 1.3f, radius, IsFull ? 10 : 6), Finish.DaylightSpill)
                .Inlay(Contour.Oval(x, y, radius * .85f, radius * .65f, IsFull ? 8 : 6), Finish.Daylight);
        }

        if (IsFull)
        {
            lamp.Stroke(signature, 3.2f, Finish.DaylightSpill, .25f, soft: true);
        }

        lamp.Stroke(signature, 1.3f, Finish.Daylight, .5f);
    }

    /// <summary>A round head lamp with a ring of daylight, set in any facade.</summary>
    public void RoundHeadLamp(Facade facade, float x, float y, float radius, Finish? glow = null)
    {
        var bowl = facade.Sink(Contour.Oval(x, y, radius, radius), 1, Finish.HeadHousing, Finish.Chrome, chamfer: .6f);
        bowl.Inlay(Contour.Oval(x, y, radius * .4f, radius * .4f, 10), glow ?? Finish.Daylight);
        bowl.Stroke(Contour.Oval(x, y, radius * .74f, radius * .74f).Loop, 1.2f, glow ?? Finish.Daylight);
    }

    /// <summary>A dark red lens in the tail, lit by light guides along the given paths.</summary>
    public Facade TailLamp(Contour lens, params Vector2[][] guides) => TailLamp(Tail, lens, guides);

    public Facade TailLamp(Facade facade, Contour lens, params Vector2[][] guides)
    {
        if (IsFar)
        {
            return facade.Inlay(lens, Finish.TailSpill);
        }

        // The black border sets the lens off from red paint.
        var lamp = IsFull
            ? facade.Inlay(lens.Rounded(1.5f), Finish.Piano).Inlay(lens.Inset(1.2f), Finish.TailLens)
            : facade.Inlay(lens.Rounded(1.5f), Finish.TailLens with { Rgb = 0x8C0A10 });
        LightGuides(facade, guides);
        return lamp;
    }

    /// <summary>Glowing red lines with a hot core.</summary>
    public void LightGuides(Facade facade, params Vector2[][] guides)
    {
        foreach (var guide in guides)
        {
            if (IsFull)
            {
                facade.Stroke(guide, 5.5f, Finish.TailSpill, .4f, soft: true);
            }

            facade.Stroke(guide, IsFull ? 1.9f : 3, Finish.TailLight, .7f);
        }
    }

    /// <summary>A round tail lamp with a glowing ring.</summary>
    public void RoundTailLamp(Facade facade, float x, float y, float radius, Finish? centre = null)
    {
        var bowl = facade.Sink(Contour.Oval(x, y, radius, radius, 16), 1.2f, Finish.TailLens, Finish.Gunmetal, chamfer: .7f);
        bowl.Inlay(Contour.Oval(x, y, radius * .28f, radius * .28f, 8), centre ?? Finish.TailSpill);
        LightGuides(bowl, Contour.Oval(x, y, radius * .62f, radius * .62f, 16).Loop);
    }

    /// <summary>The rear indicator, with the reversing lamp inboard of it.</summary>
    public void TailSignals(float x, float y, float length = 12)
    {
        if (IsFull)
        {
            Tail.Stroke(Contour.Line((x - length * .7f - 2, y), (x + length + 1, y)), 3.2f, Finish.Piano);
        }

        Tail.Stroke(Contour.Line((x, y), (x + length, y)), IsFull ? 1.8f : 4, Finish.Amber, .6f);
        if (!IsFar)
        {
            Tail.Stroke(Contour.Line((x - length * .7f - 1, y), (x - 1, y)), IsFull ? 1.8f : 4, Finish.Reversing, .6f);
        }
    }

    public void NoseSignal(float x, float y, float length = 9) =>
        Nose.Stroke(Contour.Line((x, y), (x + length, y + .5f)), IsFull ? 1.3f : 3, Finish.Amber, .5f);
}
