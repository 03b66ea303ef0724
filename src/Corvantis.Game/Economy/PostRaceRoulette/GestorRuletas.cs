namespace Corvantis.Game.Economy;

/// <summary>The post-race roulette: for each chest tier a fixed outcome and a roulette of improved ones, found by the chest's name.</summary>
public sealed class GestorRuletas
{
    public const string AssetPath = "GestorRuletas";

    public TrioRuleta cofreTutorial = new();
    public TrioRuleta cofreComun = new();
    public TrioRuleta cofreGrande = new();
    public TrioRuleta cofreGigante = new();

    /// <summary>The last fixed outcome handed out.</summary>
    public TrioRuleta? lastResult;

    public Ruleta ruletaMejoradosTutorial = new();
    public Ruleta ruletaMejoradosComun = new();
    public Ruleta ruletaMejoradosGrande = new();
    public Ruleta ruletaMejoradosGigante = new();

    /// <summary>The registered manager, or null when what is registered is something else; the next use looks again.</summary>
    public static GestorRuletas? Instance => Assets.Find<GestorRuletas>(AssetPath);

    public TrioRuleta GetTrioNormal(Chest chest)
    {
        (TrioRuleta trio, string line) = chest.Name switch
        {
            "Tutorial" => (cofreTutorial, "Cofre Tutorial"),
            "Común" => (cofreComun, "Cofre común"),
            "Grande" => (cofreGrande, "Cofre grande"),
            "Gigante" => (cofreGigante, "Cofre gigante"),
            _ => (cofreTutorial, "Error en cofre: " + chest.Name),
        };
        Log.Info(line);
        return lastResult = trio;
    }

    public TrioRuleta? GetResultadoMejorado(Chest chest) => chest.Name switch
    {
        "Tutorial" => ruletaMejoradosTutorial.GetRandomElement(),
        "Común" => ruletaMejoradosComun.GetRandomElement(),
        "Grande" => ruletaMejoradosGrande.GetRandomElement(),
        "Gigante" => ruletaMejoradosGigante.GetRandomElement(),
        _ => null,
    };
}
