/*
 * Registers a picture maker for each item name, each car item name and the car element. PictureOf
 * matches whole names first, and the rest fall through to LookOf, which reads a kind and a number
 * out of the name.
 */
namespace Corvantis.Content.Catalogues;

/// <summary>The picture of each loot element, for chest cards, summaries and the roulette.</summary>
public static class LootPictures
{
    public static void Register()
    {
        // The car name is appended because LootContent builds that row in code instead of reading
        // it from a table.
        foreach (string name in Tables.Items.Concat(Tables.CarItems).Select(row => row.Name).Append(LootElement.CarName))
        {
            Assets.Register(LootElement.PictureFolder + name, () => PictureOf(name));
        }
    }

    private static Sprite PictureOf(string name) => name switch
    {
        LootElement.SoftCoinName => Art.CashPile(1),
        LootElement.HardCoinName => Art.GoldPile(1),
        LootElement.CarName => Icons.Car,
        "TorqueBoost" => Icons.Gas,
        "Pieza de motor" => Icons.Speed,
        "Pieza de dirección" => Icons.Steering,
        "Pieza de frenos" => Icons.Brake,
        "Pieza de Nitro" => Icons.Nitro,
        _ => new TextureSprite(LookOf(name)),
    };

    /// <summary>
    /// Only names of exactly two words match: "Wheel 3" gives Wheel(3), while a new three-word part
    /// name needs its own case in PictureOf.
    /// </summary>
    private static Texture LookOf(string name) => name.Split(' ') switch
    {
        ["Color", var index] => LookPictures.Paint(int.Parse(index)),
        ["Wheel", var index] => LookPictures.Wheel(int.Parse(index)),
        ["ColorRueda", var index] => LookPictures.WheelColour(int.Parse(index)),
        ["Neon", var index] => LookPictures.Neon(int.Parse(index)),
        ["Trail", var index] => LookPictures.Trail(int.Parse(index)),
        ["ViniloFrontal" or "ViniloLateral" or "ViniloTecho", _] => LookPictures.Vinyl(name),
        _ => throw new ContentException("the item tables", name, "it has no picture"),
    };
}
