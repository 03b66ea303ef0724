/*
 * Loads each table on first use and keeps it in the property's backing field, so later reads
 * return the same list. A load that throws leaves the field null, and the next read tries again.
 * TableReader checks the rows against their rules, and a rule may itself read another table.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvantis.Content.Catalogues;

/// <summary>The data tables, read once and never changed, so all games share them.</summary>
public static class Tables
{
    /// <summary>
    /// Order matters: a car's position becomes its CarIndex in LootContent, and the first car is
    /// the one owned from the start.
    /// </summary>
    public static IReadOnlyList<CarRow> Cars => field ??= TableReader.Load("cars.json", TableJson.Default.CarRow);

    public static IReadOnlyList<StageRow> Stages => field ??= TableReader.Load("stages.json", TableJson.Default.StageRow);

    public static IReadOnlyList<MissionRow> Missions => field ??= TableReader.Load("missions.json", TableJson.Default.MissionRow);

    public static IReadOnlyList<ItemRow> Items => field ??= TableReader.Load("items.json", TableJson.Default.ItemRow);

    /// <summary>
    /// Each car receives its own elements from these rows, so one more row adds as many elements as
    /// there are cars.
    /// </summary>
    public static IReadOnlyList<ItemRow> CarItems => field ??= TableReader.Load("car-items.json", TableJson.Default.ItemRow);

    /// <summary>
    /// LootContent copies cash and parts into arrays in row order without looking at Level, so the
    /// rows must stay in level order.
    /// </summary>
    public static IReadOnlyList<UpgradeRow> Upgrades => field ??= TableReader.Load("upgrades.json", TableJson.Default.UpgradeRow);

    public static IReadOnlyList<ChestRow> Chests => field ??= TableReader.Load("chests.json", TableJson.Default.ChestRow);

    public static IReadOnlyList<ProductRow> Products => field ??= TableReader.Load("products.json", TableJson.Default.ProductRow);

    /// <summary>
    /// A row's position is its sector number. Its rules look up chest names, so reading this table
    /// loads Chests as well.
    /// </summary>
    public static IReadOnlyList<RouletteRow> Roulette => field ??= TableReader.Load("roulette.json", TableJson.Default.RouletteRow);

    /// <summary>How many looks of one kind there are, such as "Wheel" or "Neon".</summary>
    public static int CountLooks(string kind) => CarItems.Count(item => item.Name.StartsWith(kind + " ", StringComparison.Ordinal));
}

/// <summary>Strict readers for the rows: a missing or misspelt member is a fault.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(CarRow))]
[JsonSerializable(typeof(StageRow))]
[JsonSerializable(typeof(MissionRow))]
[JsonSerializable(typeof(ItemRow))]
[JsonSerializable(typeof(UpgradeRow))]
[JsonSerializable(typeof(ChestRow))]
[JsonSerializable(typeof(ProductRow))]
[JsonSerializable(typeof(RouletteRow))]
public sealed partial class TableJson : JsonSerializerContext;
