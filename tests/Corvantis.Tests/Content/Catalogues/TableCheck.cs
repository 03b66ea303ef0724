/*
 * Holds the balance tables to rules that no single row can show: order, counts, distances and
 * whether earnings cover prices. Most rules go through Check, which tests a row together with its
 * index and names the first entry that breaks the rule. Several of them lean on row order, since a
 * stage is found by its city's number and an upgrade by its level. Reordering a table can
 * therefore break rules about another one.
 */
namespace Corvantis.Tests;

/// <summary>The content check's rules across entries and tables. Those of a single entry are checked when it is loaded.</summary>
[Trait("Category", "ContentCheck")]
public sealed class TableCheck
{
    /// <summary>
    /// Broken JSON is reported by line, as in the last case, since no entry can be named there. Its
    /// empty problem text is contained in any message, so that case tests the prefix alone.
    /// </summary>
    [Theory]
    [InlineData("""[{ "level": 0, "cash": 0, "parts": 0 }, { "level": 1, "cash": -5, "parts": 0 }]""", "entry 1", "negative")]
    [InlineData("""[{ "level": 0, "cash": 0 }]""", "entry 0", "parts")]
    [InlineData("""[{ "level": 0, "cash": 0, "parts": 0, "gold": 1 }]""", "entry 0", "gold")]
    [InlineData("[\n{ \"level\": 0,, }]", "line 2", "")]
    public void A_faulty_table_is_reported_with_its_file_and_entry(string json, string entry, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => TableReader.Parse("upgrades.json", json, TableJson.Default.UpgradeRow));

        Assert.StartsWith($"upgrades.json, {entry}: ", fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    [Fact]
    public void The_roster_has_fifteen_cars_that_get_faster()
    {
        // The counts follow the numeric order of the Payment values and add up to fifteen.
        Assert.Equal([10, 3, 2], Enum.GetValues<Payment>().Select(way => Tables.Cars.Count(car => car.Payment == way)));
        Assert.Distinct(Tables.Cars.Select(car => car.Name));
        // Equal speeds pass. The test for the first index keeps the look back from reaching before
        // the table.
        Check("cars.json", Tables.Cars, (car, i) => i == 0 || car.Speed >= Tables.Cars[i - 1].Speed, "the car before it is faster");
        // Comparing the two conditions demands both directions: the first car costs nothing, and a
        // later one must have a price.
        Check("cars.json", Tables.Cars, (car, i) => (car.Price == 0) == (i == 0), "the first car, and only that, is free");
    }

    /// <summary>
    /// The index is read as a city, so rows with a defined city must bear its name as their scene,
    /// and a row beyond the cities must be marked as coming soon.
    /// </summary>
    [Fact]
    public void The_stages_are_the_cities_in_order_and_then_one_that_is_coming_soon() => Check(
        "stages.json", Tables.Stages,
        (stage, i) => Enum.IsDefined((Ciudad)i) ? stage.Scene == $"{(Ciudad)i}" && !stage.ComingSoon : stage.ComingSoon,
        "it is out of step with the missions' cities");

    [Fact]
    public void Each_level_opens_as_many_missions_as_it_takes_to_leave_it_and_none_before_its_city()
    {
        var missions = Tables.Missions;
        // Entry 1 of the experience table is the number of missions at level 1, and so on to the
        // top level. The lengths are compared too, so that table needs exactly TopLevel + 1
        // entries.
        Assert.Equal(
            QV_MainMenuHandler.expToLevelUp[1..],
            Enumerable.Range(1, QV_MainMenuHandler.TopLevel).Select(level => missions.Count(row => row.Level == level)));
        Check("missions.json", missions, (row, i) => i == 0 || row.Level >= missions[i - 1].Level, "the levels are out of order");
        Check("missions.json", missions, (row, _) => row.Level >= Tables.Stages[(int)row.City].Level, "it opens before its city");
        // Three cities times five types: each pairing has to occur at least once.
        Assert.Equal(3 * 5, missions.DistinctBy(row => (row.City, row.Type)).Count());
    }

    [Fact]
    public void Every_goal_is_within_reach_of_the_cash_car_of_the_level_before()
    {
        // Takes the last cash car for sale one level earlier, which is the fastest of them because
        // the roster is sorted by speed; level 1 falls back on itself. Dividing by 3.6 turns km/h
        // into m/s, and 0.85 allows for driving below top speed: 180 km/h for 60 seconds reaches
        // 50 * 60 * 0.85 = 2550 m.
        static float Reach(MissionRow mission) =>
            Tables.Cars.Last(car => car.Payment == Payment.Cash && car.BuyingLevel <= Math.Max(1, mission.Level - 1)).Speed
            / 3.6f * mission.Seconds * 0.85f;

        // For pickups, 450 m and then 250 m for each further one comes to 200 + 250 * goal. Ten
        // need 2700 m, which a reach of 2550 m allows with its extra tenth, 2805 m.
        Check("missions.json", Tables.Missions, (row, _) => row.Length < Reach(row), "the finish line is too far");

        // The first pickup lies at most 450 m ahead, and each of the others at most 250 m further on.
        Check("missions.json", Tables.Missions, (row, _) => 200 + 250 * row.Goal < Reach(row) * 1.1f, "too few pickups are in reach");
    }

    [Fact]
    public void First_wins_alone_buy_the_cash_car_of_every_level_and_three_upgrades_for_each()
    {
        int upgrades = Tables.Upgrades.Take(4).Sum(row => row.Cash);
        foreach (var (i, car) in Tables.Cars.Index().Where(entry => entry.Item is { Payment: Payment.Cash, BuyingLevel: > 2 }))
        {
            // Counts each mission below the car's level once, so replays are not needed to afford
            // it.
            int earned = Tables.Missions.Where(row => row.Level < car.BuyingLevel).Sum(row => row.Cash);
            // Adds up the cash cars as far as this one, each with a set of upgrades. The assertion
            // takes two sets off again: with four such cars, four prices and two sets must be
            // covered.
            int spent = Tables.Cars.Take(i + 1).Where(bought => bought.Payment == Payment.Cash).Sum(bought => bought.Price + upgrades);
            Assert.True(earned >= spent - 2 * upgrades, $"cars.json, entry {i}: {earned} earned by then, {spent} needed");
        }
    }

    /// <summary>
    /// The space after the kind keeps "Color" from also matching "ColorRueda 0". Names are compared
    /// in table order, so a gap, a repeat or a swap fails.
    /// </summary>
    [Theory]
    [InlineData("Color", 10)]
    [InlineData("Wheel", 8)]
    [InlineData("ColorRueda", 8)]
    [InlineData("ViniloFrontal", 6)]
    [InlineData("ViniloLateral", 6)]
    [InlineData("ViniloTecho", 6)]
    [InlineData("Neon", 6)]
    [InlineData("Trail", 5)]
    public void The_looks_of_a_kind_are_numbered_from_zero(string kind, int count) => Assert.Equal(
        Enumerable.Range(0, count).Select(i => $"{kind} {i}"),
        Tables.CarItems.Select(item => item.Name).Where(name => name.StartsWith(kind + " ")));

    [Fact]
    public void The_upgrade_table_has_an_entry_for_every_level_of_everything()
    {
        Check("upgrades.json", Tables.Upgrades, (row, i) => row.Level == i, "the levels must count up from 0");
        // With levels counting up from 0, the last row must be the highest level that any element
        // can reach.
        Assert.Equal(LootContent.Elements().Max(element => element.MaxLevel), Tables.Upgrades[^1].Level);
        Assert.Distinct(LootContent.Elements().Select(element => element.key));
    }

    /// <summary>
    /// Stops at the first row that breaks the rule. Entries are counted from 0, as in the messages
    /// of the table reader.
    /// </summary>
    private static void Check<T>(string file, IReadOnlyList<T> rows, Func<T, int, bool> holds, string otherwise)
    {
        foreach (var (i, row) in rows.Index())
        {
            Assert.True(holds(row, i), $"{file}, entry {i}: {otherwise}");
        }
    }
}
