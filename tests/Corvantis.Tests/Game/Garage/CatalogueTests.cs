/*
 * Checks that TrailList.Instance answers null for an asset of another type and does not remember
 * that answer, so a list registered later under the same path is found.
 */
namespace Corvantis.Tests;

public sealed class CatalogueTests : IDisposable
{
    private readonly ManagersGame game = new ManagersGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_catalogue_of_another_kind_answers_none_and_the_next_call_finds_the_real_one()
    {
        Assets.Register(TrailList.AssetPath, () => new ListaVinilos());
        Assert.Null(TrailList.Instance);

        var trails = new TrailList();
        Assets.Register(TrailList.AssetPath, () => trails);
        Assert.Same(trails, TrailList.Instance);
        Assert.Same(trails, TrailList.Instance);
    }
}
