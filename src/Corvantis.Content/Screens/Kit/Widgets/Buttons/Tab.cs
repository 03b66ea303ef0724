namespace Corvantis.Content.Screens;

/// <summary>One of a group of tabs or options; the chosen one is white.</summary>
public sealed class Tab(string text, Sprite? icon = null, ButtonStyle? style = null, float height = 40)
    : PushButton(text, style, height, icon)
{
    public bool IsChosen { get => Image.Color == Theme.ChosenTint; set => Image.Color = value ? Theme.ChosenTint : Color.White; }
}
