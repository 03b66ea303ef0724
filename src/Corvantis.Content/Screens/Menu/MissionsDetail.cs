/*
 * Builds the right-hand panel of the missions screen once, with most of its words blank, and hands
 * the pieces that change to the SelectorMision it is given. Part and the out parameters store
 * texts, icons and ticks straight in the selector's fields while the tree is put together, so
 * nothing is kept here. MissionsScreen gives the same selector to the cards, which makes it the
 * link between them and these details.
 */
namespace Corvantis.Content.Screens;

/// <summary>The chosen mission: where and what it is, its record, its two goals with their rewards, and the race button.</summary>
public static class MissionsDetail
{
    public static Element Build(SelectorMision selector)
    {
        var race = new PushButton("^Missions.Race", Theme.Primary, height: 84, textSize: 38) { new Icon(Icons.Next, 28) }.Named("Race");
        race.OnClick(selector.Jugar).OnEnter();
        selector.jugar = race.Button;

        // The reward is an argument, so its texts reach the selector before Goal's body runs and
        // sets the tick and the goal's text. These targets must stay fields, since C# takes no
        // property as an out argument.
        var main = Goal("^Results.MainGoal", out selector.tickPrincipal, out selector.objetivoText,
            new Column(gap: 2, stretch: false)
            {
                new Row(gap: 6) { new Icon(Art.Cash, 26), new Numeral("0", 22).Tinted(Theme.Cash).Part(out selector.recompensaString) },
                new Heading("^Missions.Xp", 14).Tinted(Theme.Ice).Part(out selector.Exp),
            }.Aligned(Anchor.Right));
        // The icon is handed over here along with the number, while the cash icon of the main goal
        // stays as built.
        var extra = Goal("^Results.ExtraGoal", out selector.tickSecundaria, out selector.objetivoExtraText,
            new Row(gap: 6) { new Icon(Art.Gold, 26).Part(out selector.imagenLingote), new Numeral("0", 22).Tinted(Theme.Gold).Part(out selector.recompensaExtraString) });

        return new Panel(gap: 12)
        {
            new Row(gap: 8)
            {
                new Column(gap: 6, stretch: false)
                {
                    // A long city name wraps at 250: with the gap of 8 and the star's 64 that
                    // makes 322 of the 360 that MissionsScreen gives the panel.
                    new Heading("", 32, wraps: true).Width(250).Part(out selector.ciudadText),
                    new Row(gap: 8)
                    {
                        new Icon(null, 22).Tinted(Theme.Ice).Part(out selector.tipoMisionImage),
                        new Heading("", 20).Tinted(Theme.Ice).Part(out selector.modoText),
                    },
                }.Grow(),
                new Box(Art.HollowStar).Size(64).Part(out selector.estrella),
            },
            new Paragraph("", 17).Part(out selector.descripcion),
            new Row(gap: 8) { new Label("^Missions.Record").Grow(), new Numeral("-", 20).Part(out selector.recordText) },
            new Divider(),
            main,
            new Divider(),
            extra,
            new Spacer(),
            race,
        }.Named("Mission Details").Aligned(Anchor.Top);
    }

    /// <summary>A goal: a ring that fills with a tick once met, what it asks, and what it pays.</summary>
    private static Element Goal(string title, out SceneObject tick, out Text goal, Element reward)
    {
        // The radius is half the size of 28, which makes the box a disc; change one and the other
        // must follow, here and in the ring below.
        var mark = new Box(new Shape(Theme.Cash) { Radius = 14 }) { new Icon(Icons.Tick, 16).Tinted(Theme.Ink).Place(Anchor.Center) };
        // The selector gets the whole disc with the tick inside it, so showing this one object
        // fills the ring, and hiding it leaves the ring empty.
        tick = mark.Size(28).Place(Anchor.Center).Hidden();
        return new Row(gap: 12)
        {
            new Element("Mark")
            {
                new Box(new Shape(Theme.Ink.WithAlpha(0.5f)) { Radius = 14, Outline = Theme.Line, OutlineWidth = 2 }).Size(28).Place(Anchor.Center),
                mark,
            }.Size(28),
            new Column(gap: 4, stretch: false)
            {
                new Label(title),
                new Paragraph("", 17).Tinted(Theme.White).Width(180).Part(out goal),
            }.Grow(),
            reward,
        };
    }
}
