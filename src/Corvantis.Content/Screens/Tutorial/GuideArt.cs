using static Corvantis.Content.Screens.Pen;

namespace Corvantis.Content.Screens;

/// <summary>The menu guide's pictures: the hand that points at the next button, the ring of its tap, and the car list's arrow.</summary>
internal static class GuideArt
{
    /// <summary>Where the fingertip is in <see cref="Hand"/>, as a share of its size from the top left.</summary>
    public static readonly Vector2 Fingertip = new(0.36f, 0.06f);

    /// <summary>A white hand, finger up, with a dark outline and a soft shadow, so that it reads on the car and on any panel.</summary>
    public static readonly Sprite Hand = new Drawing(80, 80, canvas =>
    {
        const string Outline = "M25 8C25 4 31 4 31 8V30L48 33.5C53 34.6 55.5 37.5 54.8 42.5L52 66H28L13 47C11.5 44 13 40.5 17 41.5L25 46Z";
        using (canvas.Moved(3, 4)) canvas.Shape(Outline, Flat(0x080B1A, 0.55f, blur: 3));
        canvas.Shape(Outline, Flat(0x080B1A).Stroked(5));
        canvas.Shape(Outline, Vertical(6, 66, 0xFFFFFF, 0xD9E0F7));

        // The knuckles of the folded fingers, and a cuff in the guide's colour.
        canvas.Shape("M31 31V40M39.5 32.7V41M47.5 34.5V42", Flat(0x8792BE).Stroked(2.2f));
        canvas.Box(27, 66, 26, 9, Vertical(66, 75, 0x2FDDFF, 0x1A8CFF), radius: 2);
        canvas.Box(27, 66, 26, 9, Flat(0x080B1A).Stroked(3), radius: 2);
    });

    /// <summary>The ring that spreads from the fingertip with each tap.</summary>
    public static readonly Sprite Ring = new Drawing(64, 64, canvas =>
    {
        canvas.Disc(32, 32, 28, Flat(0xFFFFFF, 0.9f).Stroked(4));
        canvas.Disc(32, 32, 28, Flat(0x2FDDFF, 0.6f, blur: 3).Stroked(6));
    });

    /// <summary>A solid arrow pointing down, in the guide's blue with a dark outline and a soft shadow, for any backdrop.</summary>
    public static readonly Sprite Arrow = new Drawing(48, 48, canvas =>
    {
        const string Outline = "M17 5H31V22H41L24 43L7 22H17Z";
        using (canvas.Moved(2, 3)) canvas.Shape(Outline, Flat(0x080B1A, 0.55f, blur: 3));
        canvas.Shape(Outline, Flat(0x080B1A).Stroked(5));
        canvas.Shape(Outline, Vertical(5, 43, 0x9CF1FF, 0x1A8CFF));
        canvas.Shape("M19.5 8V23", Flat(0xFFFFFF, 0.6f).Stroked(2.2f));
    });
}
