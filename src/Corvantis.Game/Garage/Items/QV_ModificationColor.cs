namespace Corvantis.Game.Garage;

/// <summary>A body paint's button. Choosing an owned paint makes it the car's paint.</summary>
public sealed class QV_ModificationColor : QV_ModificationItem
{
    /// <summary>A body paint: its value is its index among <see cref="MaterialsBox.materials"/>.</summary>
    public enum pickedColor
    {
        Orange,
        White,
        Black,
        Green,
        Red,
        Blue,
        Yellow,
        Cyan,
        Magenta,
        Pink,
    }

    public pickedColor _pickedColor;

    /// <summary>Set in the scene; without it the click stores and offers without previewing.</summary>
    public QV_ModHandler? modHandlerReference;

    public int colorIndex => (int)_pickedColor;

    public override string Name => "Color " + colorIndex;

    public Material Materials() => MaterialsBox.Instance!.materials[colorIndex];

    public override void OnClick()
    {
        marcador?.MoverMarcador();
        if (modHandlerReference.OrNull() is { } handler)
        {
            handler.ChangeChassisColor(Materials(), colorIndex, ShownCar);
        }

        var item = lootElement!;
        if (item.unlocked)
        {
            OwnedColorsRefresh();
        }

        OfferIfLocked(item, colorIndex, panel => panel.modificationColor = this);
    }

    /// <summary>Makes this paint the shown car's own.</summary>
    public void OwnedColorsRefresh()
    {
        var cars = QV_PlayerCars.Instance;
        cars.cars[ShownCar].CurrentColorIndex = colorIndex;
        cars.SaveCar();
    }

    /// <summary>Every car owns the orange paint from the first time its list is made.</summary>
    protected override void Awake()
    {
        if (_pickedColor == pickedColor.Orange && lootElement is { amount: <= 0, unlocked: false } orange)
        {
            orange.Amount = 1;
            orange.unlocked = true;
        }
    }

    protected override void OnEnable()
    {
        if (lootElement is { } item)
        {
            ShowLock(item);
            if (lockSprites.Length > 1)
            {
                lockImage?.Sprite = lockSprites[item.unlockWithVideo ? 1 : 0];
            }
        }
        else
        {
            ShowLock(null);
        }

        // The shown car's own paint: marking another car's would store that paint on this car.
        if (QV_PlayerCars.Instance.cars[ShownCar].CurrentColorIndex == colorIndex)
        {
            OnClick();
        }
    }
}
