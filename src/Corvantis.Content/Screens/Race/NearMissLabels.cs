namespace Corvantis.Content.Screens;

/// <summary>The rising "near miss" labels beside the player's car.</summary>
public static class NearMissLabels
{
    /// <summary>Right of the car and a little above its roof, clear of the road ahead.</summary>
    public static Element Build() => new Element("Near Miss Labels")
    {
        new QV_DynamicScoreDisplayer { scoreText = new Template("Near Miss", Label) },
    }.Size(0).Place(Anchor.Center, 190, 70);

    private static SceneObject Label()
    {
        var plate = new Row(gap: 0) { new Heading("^Hud.NearMiss", 30) }.Named("Near Miss").Backed(Theme.HotPlate)
            .Padded(20, 4, 24, 6).Place(Anchor.Center).Solid(false);
        plate.Add(new NearMissScore { lifeTime = 0.9f, text = plate.Require<Image>(), group = plate.Add(new CanvasGroup()) });
        return plate;
    }
}
