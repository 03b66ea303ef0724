/*
 * Checks two ways of choosing a post-race prize: a fixed outcome looked up by the chest's name,
 * and a draw among weighted entries. The lookup goes through the started game's shared tables,
 * which also remember the last result; the draw is tested on small wheels built on the spot.
 */
namespace Corvantis.Tests;

/// <summary>The post-race roulette tables: the fixed outcome of each chest tier by its exact name, and the weighted draw.</summary>
public sealed class PostRaceRouletteTests : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tier_is_found_by_its_exact_name_and_any_other_name_gets_the_tutorial_outcome()
    {
        var tables = GestorRuletas.Instance!;

        Assert.Same(tables.cofreComun, tables.GetTrioNormal(new Chest { Name = "Común" }));
        Assert.Contains("Cofre común", game.Log);
        Assert.Same(tables.cofreComun, tables.lastResult);

        // One missing accent is enough to miss the tier, and the miss is logged.
        Assert.Same(tables.cofreTutorial, tables.GetTrioNormal(new Chest { Name = "Comun" }));
        Assert.Contains("Error en cofre: Comun", game.Log);

        // An unknown name gives null here, not the tutorial outcome, and neither call changes the
        // last result.
        Assert.Null(tables.GetResultadoMejorado(new Chest { Name = "Comun" }));
        Assert.NotNull(tables.GetResultadoMejorado(new Chest { Name = "Gigante" }));
        Assert.Same(tables.cofreTutorial, tables.lastResult);
    }

    [Fact]
    public void The_draw_falls_on_each_entry_by_its_weight_and_never_reads_an_entry_that_is_not_there()
    {
        TrioRuleta first = new(), second = new();
        Ruleta Of(int a, int b) => new() { elementos = [new(first, a), new(second, b)] };

        Assert.Equal([first, second], new[] { 0, 1 }.Select(r => Of(1, 1).Pick(r)));
        // With weights 2 and 3, rolls 0 and 1 fall on the first entry and 2 to 4 on the second.
        Assert.Equal([first, first, second, second, second], new[] { 0, 1, 2, 3, 4 }.Select(r => Of(2, 3).Pick(r)));
        Assert.All(Enumerable.Range(0, 50).Select(_ => Of(0, 5).GetRandomElement()), drawn => Assert.Same(second, drawn));
        // With no weight at all the first entry is drawn.
        Assert.Same(first, Of(0, 0).GetRandomElement());
        Assert.Null(new Ruleta().GetRandomElement());
    }
}
