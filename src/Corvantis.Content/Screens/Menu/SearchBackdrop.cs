using SkiaSharp;

namespace Corvantis.Content.Screens;

/// <summary>The search screen's two halves, blue for the player and red for the rival, split by a leaning line.</summary>
internal static class SearchBackdrop
{
    public static readonly Sprite Picture = new Drawing(1280, 720, canvas =>
    {
        canvas.Polygon(Pen.Linear(new(0, 0), new(700, 720), Pen.Rgb(0x123A8C, 0.82f), Pen.Rgb(0x081430, 0.9f)),
            new(0, 0), new(712, 0), new(568, 720), new(0, 720));
        canvas.Polygon(Pen.Linear(new(1280, 0), new(580, 720), Pen.Rgb(0x7A0E34, 0.82f), Pen.Rgb(0x24061A, 0.9f)),
            new(712, 0), new(1280, 0), new(1280, 720), new(568, 720));
        canvas.DrawLine(712, 0, 568, 720, Pen.Flat(0xFFFFFF, 0.55f).Stroked(3, round: false));
    });
}
