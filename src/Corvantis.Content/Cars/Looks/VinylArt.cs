namespace Corvantis.Content.Cars;

/// <summary>The drawing of one vinyl, and where on a car it goes.</summary>
internal sealed record VinylArt(QV_ModificationVinyl.VinylTipe Place, int Index, Action<Sticker> Draw, bool HasText = false)
{
    /// <summary>The same as its inventory item's.</summary>
    public string Name => $"{Place} {Index}";

    public bool IsForSides => Place == QV_ModificationVinyl.VinylTipe.ViniloLateral;

    public Vinilo ToVinyl() => new(Name, IsForSides ? Sticker.Texture(1200, 200, Draw) : Sticker.Texture(448, 448, Draw))
    {
        esTecho = Place == QV_ModificationVinyl.VinylTipe.ViniloTecho,
        disponibleParaFrontal = Place == QV_ModificationVinyl.VinylTipe.ViniloFrontal,
        espejable = IsForSides && !HasText,
    };
}
