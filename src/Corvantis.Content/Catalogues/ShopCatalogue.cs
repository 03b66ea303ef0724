namespace Corvantis.Content.Catalogues;

/// <summary>Registers what the shop and the roulettes draw on: the store's products, the chest roulette and the post-race roulette.</summary>
public static class ShopCatalogue
{
    public static void Register()
    {
        Assets.Register(PurchaseDirector.ProductsPath, () => Tables.Products.Select(row => new ProductDefinition(row.Id, row.Price)).ToArray());
        Assets.Register(RouletteContent.AssetPath, Roulette);
        Assets.Register(GestorRuletas.AssetPath, PostRace);
    }

    /// <summary>The sectors whose chest stays out for a while once won, and for how many hours.</summary>
    public static (int[] Sectors, int[] Hours) LimitedSectors()
    {
        var limited = Tables.Roulette.Select((row, sector) => (row, sector)).Where(each => each.row.OutHours > 0).ToArray();
        return ([.. limited.Select(each => each.sector)], [.. limited.Select(each => each.row.OutHours)]);
    }

    private static Chest ChestNamed(string name) =>
        ChestHelper.Instance.GetChestWithString(name) ?? throw new ContentException("roulette.json", name, "the chest catalogue has no such chest");

    private static RouletteContent Roulette() => new()
    {
        chests = [.. Tables.Roulette.Select(row => ChestNamed(row.Chest))],
        probs = [.. Tables.Roulette.Select(row => row.Chance)],
    };

    // Only the common tier's fixed outcome is read, after a won race; the rest waits for a post-race roulette to offer.
    private static GestorRuletas PostRace()
    {
        TrioRuleta Trio(string chest, float bet) => new() { cofre = ChestNamed(chest), apuesta = new Apuesta { multiplicador = bet } };
        Ruleta Improved(string better, string best) => new()
        {
            elementos = [new(Trio(better, 1.5f), 3), new(Trio(best, 2), 1)],
        };

        return new GestorRuletas
        {
            cofreTutorial = Trio("Tutorial", 1),
            cofreComun = Trio("Común", 1),
            cofreGrande = Trio("Grande", 1),
            cofreGigante = Trio("Gigante", 1),
            ruletaMejoradosTutorial = Improved("Común", "Grande"),
            ruletaMejoradosComun = Improved("Grande", "Gigante"),
            ruletaMejoradosGrande = Improved("Grande", "Gigante"),
            ruletaMejoradosGigante = Improved("Gigante", "Gigante"),
        };
    }
}
