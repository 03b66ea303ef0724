namespace Corvantis.Content.Screens;

/// <summary>The menu's chest pop-up: the opening, the info panel, and the coins that fly from a chest to the wallets.</summary>
public static class ChestPopUp
{
    public static Element Build(MenuSet menu)
    {
        var chests = new ChestPopUpController();
        var opening = ChestOpening.Build(chests);
        var info = ChestInfoPanel.Build(chests);
        chests.panelAbrir = opening.Require<PantallaAbrirCofre>();
        chests.panelDesbloqueo = info.Require<PantallaDesbloqueo>();
        opening.Active = info.Active = false;

        var cash = CoinFlight("Cash Flight", Art.Cash, opening, out chests.softCoinParticles, out chests.moveSCSpline);
        var gold = CoinFlight("Gold Flight", Art.Gold, opening, out chests.hardCoinParticles, out chests.moveHCSpline);
        var confetti = new SceneObject("Chest Arrival")
        {
            new ParticleSystem
            {
                MaxParticles = 60, Loop = false, PlayOnEnable = false, Burst = 40, Rate = 0, Lifetime = (0.6f, 1.1f), Speed = (120, 320),
                Size = (8, 16), ConeAngle = 180, Acceleration = new Vector3(0, -500, 0), WorldSpace = true, UsesRealTime = true,
                Palette = [Theme.Ember, Theme.Flare, Theme.Gold, Theme.Ice, Theme.Cash],
            },
        };
        chests.confeti = confetti;

        // The opening covers the whole screen, so it carries wallets of its own for its coins to fly to; no shop is offered
        // mid-opening. The info panel leaves the menu's own in sight.
        opening.Add(SideWallets.Build(menu, null));
        var panel = new Element("Chest Pop-Up") { opening, info }.Stretch().Hidden();
        chests.panel = panel;
        return new Element("Chests")
        {
            chests,
            panel,
            cash,
            gold,
            confetti,
            new Element("Confetti View") { new ParticleView(confetti.Require<ParticleSystem>(), (Picture)Art.Sparkle) }.Stretch(),
        }.Stretch().Solid(false);
    }

    /// <summary>Coins on a curve from the item card to a wallet; the wallet's end is bent to it as each flight starts.</summary>
    private static Element CoinFlight(string name, Sprite coin, SceneObject opening, out ParticleSystem? coins, out MoveSplineVertex? bend)
    {
        BezierSpline[] paths = [.. Enumerable.Range(0, 3).Select(_ => new BezierSpline(new(0, 0, 0), new(-200, 300, 0), new(300, 500, 0), new(600, 600, 0)))];
        var system = new ParticleSystem
        {
            MaxParticles = 120,
            Loop = false,
            PlayOnEnable = false,
            Rate = 0,
            Lifetime = (0.9f, 1.4f),
            Speed = 0,
            Size = (26, 34),
            WorldSpace = true,
            UsesRealTime = true,
        };
        var follow = new ParticlesPathFollow { splines = paths, lerpPosition = ParticlesPathFollow.LerpPosition.no };
        var from = opening.GetInChildren<PantallaAbrirCofre>()!;
        bend = new MoveSplineVertex { bezierSpline = paths[0], vertexIndex = 3 };
        coins = system;

        // Coins given with no chest open, as the menu's guide gives them, rise from the middle of the screen.
        var middle = new Element("Coins Without A Chest").Size(0).Place(Anchor.Center, 0, -40);
        return new Element(name)
        {
            middle,
            PathsObject(paths, bend, new CoinSource(paths, () => opening.ActiveInHierarchy ? from.imagenPieza.RectTransform : middle.RectTransform)),
            new SceneObject("Coins") { system, follow },
            new Element("Coins View") { new ParticleView(system, (Picture)coin) }.Stretch(),
        }.Stretch().Solid(false);
    }

    /// <summary>The paths, the bend and the source on one object, so that all of them share one space.</summary>
    private static SceneObject PathsObject(BezierSpline[] paths, MoveSplineVertex bend, CoinSource source)
    {
        var holder = new SceneObject("Paths") { bend, source };
        foreach (var path in paths)
        {
            holder.Add(path);
        }

        return holder;
    }
}
