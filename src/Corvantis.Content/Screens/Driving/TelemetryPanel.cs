/*
 * Lays out empty rows of text, one column for the car and a two-wide grid of four for the wheels,
 * and hands them to a ZWK_Telemetry, whose own constants say how many rows each column gets.
 */
namespace Corvantis.Content.Screens;

/// <summary>The developer's view of a car: its drivetrain and aids on the left, its four wheels beside them.</summary>
public sealed class TelemetryPanel : ScreenCanvas
{
    private static readonly TextStyle Readout = new(Fonts.Medium, 12) { FixedDigits = true };

    public TelemetryPanel() : base("Telemetry", ScreenLayer.Menu)
    {
        var car = new Column(3).Width(150);
        Column[] wheels = [new(1), new(1), new(1), new(1)];
        var corners = new Grid(190, 76, gap: 10, columns: 2) { wheels };
        Add(new Card { new Row(16) { car, corners } }.Place(Anchor.TopLeft, Theme.Margin, 144));
        Add(new ZWK_Telemetry
        {
            carLines = Lines(car, ZWK_Telemetry.CarLines, Theme.White),
            wheelLines = [.. wheels.Select(wheel => Lines(wheel, ZWK_Telemetry.WheelLines, Theme.Mist))],
        });
    }

    /// <summary>
    /// The spread runs the query at once, which is what adds the rows; the array keeps them in the
    /// order added.
    /// </summary>
    private static Text[] Lines(Column column, int count, Color color) =>
        [.. Enumerable.Range(0, count).Select(_ => column.Add(new Lettering("", Readout, color).Height(14)).Require<Text>())];
}
