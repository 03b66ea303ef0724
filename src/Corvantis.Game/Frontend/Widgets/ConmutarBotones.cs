namespace Corvantis.Game.Frontend;

/// <summary>A group of buttons of which one is coloured as chosen.</summary>
public sealed class ConmutarBotones : Component
{
    public int activaInicial;
    public Button[] buttons = [];
    public Image[] images = [];

    /// <summary>Entry 0 is the normal colour, entry 1 the chosen one.</summary>
    public Color[] colors = [];

    public void InitState() => buttons[activaInicial].Click();

    public void ConmutarImagenes(int chosen)
    {
        for (int i = 0; i < images.Length; i++)
        {
            images[i].Color = colors[i == chosen ? 1 : 0];
        }
    }
}
