/*
 * Turns the rows of Tables into the catalogue objects that the game's classes describe, and
 * registers each under its asset path. Register is the way in: it passes functions rather than
 * finished objects, then lets loot pictures, chests and shop register themselves. Cars, stages and
 * missions each have a method that maps one row to one entry, in table order.
 */
namespace Corvantis.Content.Catalogues;

/// <summary>Registers the texts and the catalogues: cars, stages, missions, loot, profile and race tuning.</summary>
public static class CatalogueContent
{
    public static void Register()
    {
        Assets.Register(TextTables.AssetPath, () => TextFiles.Tables);
        Assets.Register(QV_PlayerCars.AssetPath, Roster);
        Assets.Register(QV_PlayerStages.AssetPath, () => new QV_PlayerStages { stages = [.. Tables.Stages.Select(StageOf)] });
        Assets.Register(ListaFases.AssetPath, () => new ListaFases { fases = [.. Tables.Missions.Select(MissionOf)] });
        Assets.Register(LootElement.AssetPath, LootContent.Elements);
        // Needs at least one avatar in Art, since the first is the default picture.
        Assets.Register(DatosPerfil.AssetPath, () => new DatosPerfil { imagenJugador = Art.Avatars[0] });
        Assets.Register(GamePlaySettings.AssetPath, RaceTuning.Settings);
        Assets.Register(WarningsActive.AssetPath, GarageBadges);
        Assets.Register(QV_VelkorProperties.AssetPath, RaceTuning.Properties);
        LootPictures.Register();
        ChestCatalogue.Register();
        ShopCatalogue.Register();
    }

    private static QV_PlayerCars Roster() => new([.. Tables.Cars.Select(CarOf)], Tables.CountLooks("Wheel"), Tables.CountLooks("Trail"));

    /// <summary>
    /// The index is the row's place in the table, so reordering rows changes which car starts
    /// unlocked, the first one, and each car's starting paint. The paint wraps round: with 6
    /// paints, car 7 would start with paint 1.
    /// </summary>
    private static QV_PlayerCars.Cars CarOf(CarRow row, int index) => new()
    {
        Name = row.Name,
        carIndex = index,
        buyingLevel = row.BuyingLevel,
        maxSpeed = row.MaxSpeed,
        maxHandling = row.MaxHandling,
        maxBraking = row.MaxBraking,
        image = new RenderTexture(384, 216),
        unlocked = index == 0,
        currentColorIndex = index % QV_PlayerCars.PaintCount,
    };

    /// <summary>
    /// Unlocking goes by level here, not by place as with cars, so several stages can start open.
    /// The camera index does follow the row's place.
    /// </summary>
    private static QV_PlayerStages.Stages StageOf(StageRow row, int index) => new()
    {
        playerStage = new SceneField(row.Scene),
        comingSoon = row.ComingSoon,
        unlocked = row.Level == 1,
        price = row.Price,
        level = row.Level,
        betting = row.Stake,
        pvpModeIndex = row.DuelMode,
        cameraIndex = index,
        wheelsSteerAngle = row.SteerAngle,
    };

    private static Stage MissionOf(MissionRow row) => new()
    {
        tipoCarrera = row.Type,
        ciudad = row.City,
        variacion = row.Variation,
        nivelDesbloqueo = row.Level,
        recompensa = row.Cash,
        recompensaExtra = row.Gold,
        condicionVictoria = row.Goal,
        condicionExtra = row.Extra,
        duracion = row.Seconds,
        longitud = row.Length,
    };

    /// <summary>A badge for each paint and each wheel of every car.</summary>
    private static WarningsActive GarageBadges()
    {
        // Rows are the paints and then room for the wheels, columns are the cars: 6 paints and 8
        // wheels would give 14 rows. Both lengths are set before Inicializar is called.
        var badges = new WarningsActive { rawLength = QV_PlayerCars.PaintCount + Tables.CountLooks("Wheel"), columnLength = Tables.Cars.Count };
        badges.Inicializar();
        return badges;
    }
}
