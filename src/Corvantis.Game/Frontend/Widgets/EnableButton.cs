/*
 * Turns a button on or off through SimpleEnable, then picks entry 0 or 1 from the lists for its
 * own image and for the other images. Callers that want the look untouched use SimpleEnable alone.
 */
namespace Corvantis.Game.Frontend;

/// <summary>Switches a button together with its look. In each list, entry 0 is for off and entry 1 for on.</summary>
public sealed class EnableButton : Component
{
    public Button thisButton = null!;
    public Image? thisImage;
    public Color[] thisImageColors = [];
    public Sprite[] sprites = [];
    public Material?[] materials = [];
    public ButtonScale? thisButtonScale;
    public Image[] otherImages = [];
    public Color[] otherImagesColors = [];

    public void Enable(bool on)
    {
        SimpleEnable(on);
        int look = on ? 1 : 0;
        if (thisImage != null)
        {
            // An empty list keeps what the image has now. A list that is filled needs both
            // entries, or switching on would index past its end.
            thisImage.Color = thisImageColors.Length > 0 ? thisImageColors[look] : thisImage.Color;
            thisImage.Sprite = sprites.Length > 0 ? sprites[look] : thisImage.Sprite;
            thisImage.Material = materials.Length > 0 ? materials[look] : thisImage.Material;
        }

        if (otherImagesColors.Length > 0)
        {
            foreach (var image in otherImages)
            {
                image.Color = otherImagesColors[look];
            }
        }
    }

    public void SimpleEnable(bool on)
    {
        thisButton.Enabled = on;
        thisButtonScale?.Enabled = on;
    }
}
