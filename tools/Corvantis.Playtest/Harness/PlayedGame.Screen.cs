namespace Corvantis.Playtest;

public sealed partial class PlayedGame
{
    /// <summary>Every text that a player can read just now.</summary>
    public List<string> Texts()
    {
        World.MakeCurrent();
        return UiProbe.VisibleTexts().ConvertAll(text => text.Value);
    }

    /// <summary>Whether the screen says this, or what a key such as "^Pause.Title" stands for.</summary>
    public bool Shows(string textOrKey) => Texts().Exists(text => text.Contains(Translate(textOrKey), StringComparison.OrdinalIgnoreCase));

    /// <summary>The buttons that a player could click just now.</summary>
    public List<Button> UsableButtons() =>
        World.FindAll<Button>().FindAll(button => button.IsUsable && UiProbe.ClickPoint(button.Object) is not null);

    /// <summary>A usable button by its object's name or, failing that, by its caption or the caption's key.</summary>
    public Button? FindButton(string name)
    {
        var usable = UsableButtons();
        return usable.Find(button => button.Name == name) ?? usable.Find(button =>
            button.Object.GetAllInChildren<Text>().Exists(text => text.Value.Equals(Translate(name), StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>Waits until a player could click the button, and clicks it.</summary>
    public void Click(string name, float seconds = 10) => Click(() => FindButton(name)?.Object, seconds, $"the button '{name}'");

    public void Click(SceneObject element, float seconds = 10) => Click(() => element.OrNull(), seconds, $"'{element}' to be clickable");

    private static string Translate(string textOrKey) => textOrKey.StartsWith('^') ? Localiser.Text(textOrKey) : textOrKey;

    /// <summary>Like a player, it lets a sliding button come to rest before it aims.</summary>
    private void Click(Func<SceneObject?> find, float seconds, string awaited)
    {
        const float AtRest = 1;
        Vector2? point = null;
        RunUntil(
            () =>
            {
                (var before, point) = (point, find() is { } element ? UiProbe.ClickPoint(element) : null);
                return (point - before)?.Length() < AtRest;
            },
            seconds,
            awaited);
        ClickAt(point!.Value);
    }

    internal string Seen() =>
        $"\nOn screen: {string.Join(" | ", Texts())}\nUsable: {string.Join(" | ", UsableButtons().Select(button => button.Name))}";
}
