namespace Corvantis.Game.Frontend;

// The operations that build the buttons of the screen when it is authored; play never calls them.
public sealed partial class SelectorMision
{
    /// <summary>Makes one button a mission, in list order, with its city's background and its race type's icon.</summary>
    public void CreateStageButtons()
    {
        var missions = Missions.fases;
        botonesMisiones = [];
        for (int i = 0; i < missions.Length; i++)
        {
            var made = (plantillaBoton ?? throw new InvalidOperationException("The missions screen has no button template."))();
            made.Transform.SetParent(parentMisiones, false);
            var button = made.Require<ActivarMision>();
            button.SetPublics();
            Dress(button, missions[i]);
            botonesMisiones.Add(button.esteBoton);
        }
    }

    /// <summary>Takes the buttons that are already under the parent, one a mission.</summary>
    public void GetButtons()
    {
        int count = Math.Min(parentMisiones.Children.Count, Missions.fases.Length);
        botonesMisiones = [.. Enumerable.Range(0, count).Select(i => parentMisiones.Children[i].Object.Require<Button>())];
    }

    public void SetMissionIconImages()
    {
        Log.Info($"{Missions.fases.Length} missions.");
        for (int i = 0; i < botonesMisiones.Count; i++)
        {
            Dress(botonesMisiones[i].Object.Require<ActivarMision>(), Missions.fases[i]);
        }
    }

    private void Dress(ActivarMision button, Stage mission)
    {
        if (button.imagenes.Count > 3)
        {
            button.imagenes[3].Sprite = imagenFondo.ElementAtOrDefault((int)mission.ciudad * 4 + BackgroundOf(mission.tipoCarrera));
            button.imagenes[1].Sprite = tipoFaseSprite.ElementAtOrDefault((int)mission.tipoCarrera);
        }
    }
}
