namespace Corvantis.Game.Frontend;

/// <summary>A badge of the garage: on the garage button, a car's card, a tab, or an item that is new or can be raised.</summary>
public sealed class Warning : Component
{
    public enum TipoWarning { garaje, coche, mejora, pintura, rueda }

    public TipoWarning tipoWarning;

    /// <summary>A car badge's car, or an item badge's wheel or paint number.</summary>
    public int index;

    /// <summary>The inventory name of the item the badge stands for, or a car badge's car name.</summary>
    public new string Name = "";

    /// <summary>Fills the name from the car, or from the wheel or paint button the badge sits on.</summary>
    public void GetIndex()
    {
        switch (tipoWarning)
        {
            case TipoWarning.coche when Object.GetInParents<PositionBuyCarButton>() is { } card:
                Name = QV_PlayerCars.Instance.cars[index = card.carIndex].Name;
                break;
            case TipoWarning.coche:
                Log.Info("<color=green>no se encuentra un PositionBuyCarButton</color>");
                break;
            case TipoWarning.rueda when Object.GetInParents<QV_ModificationWheel>() is { } wheel:
                Name = "Wheel " + (index = wheel.wheelIndex);
                break;
            case TipoWarning.rueda:
                Log.Info("<color=blue>no se encuentra un QV_ModificationWheel</color>");
                break;
            case TipoWarning.pintura when Object.GetInParents<QV_ModificationColor>() is { } paint:
                Name = "Color " + (index = paint.colorIndex);
                break;
            case TipoWarning.pintura:
                Log.Info("<color=red>no se encuentra un QV_ModificationColor</color>");
                break;
        }
    }
}
