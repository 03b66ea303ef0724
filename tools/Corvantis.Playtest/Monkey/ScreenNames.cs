using Corvantis.Content.Screens;

namespace Corvantis.Playtest;

/// <summary>Names the screens that a player can act on just now: the pages and screens that hold a usable button.</summary>
public static class ScreenNames
{
    public static IEnumerable<string> Usable(PlayedGame game)
    {
        string place = SceneLoader.ActiveName == BootScenes.MenuScene ? "menu"
            : QV_GamePlayHandler.Instantiated ? "race" : SceneLoader.ActiveName;
        return game.UsableButtons().Select(button => $"{place}/{Path(button.Object)}").Distinct();
    }

    private static string Path(SceneObject element)
    {
        var names = new List<string>();
        for (var node = element.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.Object is Page or ScreenCanvas)
            {
                names.Add(node.Object.Name);
            }
        }

        names.Reverse();
        return names.Count > 0 ? string.Join('/', names) : element.Name;
    }
}
