namespace Corvantis.Game.Garage;

// Whose garage a car wears. The copy of the other player's car in a room wears the look its owner sent with it, never
// this player's choices for that model.
public sealed partial class QV_ModApplier
{
    /// <summary>On the copy of the other player's car, the look its owner sent; null on this game's own cars.</summary>
    public CarLook? ownersLook;

    /// <summary>The look and level stored in this game's garage for a car of the roster.</summary>
    public static CarLook StoredLook(int carIndex) => new(
        Inventory.Instance.OrNull()?.GetItem(carIndex, LootElement.CarName)?.CurrentLevel ?? 1,
        Prefs.GetInt(carIndex + "BodyMaterial", 0, 0, Math.Max(Limits.Paint - 1, 0)),
        Prefs.GetInt(carIndex + "SelectedWheel", 0, 0, Math.Max(Limits.Wheel - 1, 0)),
        Saves.GetInt("SelectedColorRuedas" + carIndex, 0, 0, Limits.WheelColour - 1),
        Saves.GetInt("SelectedTrail" + carIndex, 0, -1, Limits.Trail - 1),
        Saves.GetInt("SelectedNeon" + carIndex, -1, -1, Limits.Neon - 1));

    /// <summary>How many of each choice this game has. Each model has its own top level: see <see cref="TopLevel"/>.</summary>
    private static CarLook Limits => new(
        int.MaxValue,
        MaterialsBox.Instance?.materials.Length ?? 0,
        QV_Wheels.Instance?.wheels.Length ?? 0,
        ListaColoresRuedas.Instance?.materiales.Length ?? 1,
        TrailList.Instance?.trails.Length ?? 0,
        Neon.Instance?.col.Length ?? 0);

    private bool IsOthersCopy => ownersLook is not null;

    /// <summary>The look this car wears: its owner's, for a copy, else the garage's.</summary>
    private CarLook Look => ownersLook ?? StoredLook(carIndex);

    /// <summary>The highest level this car's model reaches in this game.</summary>
    private int TopLevel => Math.Max(invent.GetItem(carIndex, LootElement.CarName)?.MaxLevel ?? 1, 1);

    /// <summary>A copy spawned for the other player takes the look that came with it, each value within this game's catalogues.</summary>
    private void TakeOwnersLook()
    {
        if (carController is not { ViewId: not null, IsMine: false })
        {
            return;
        }

        var sent = CarLook.Read(carController.InstantiationData);
        var look = (sent ?? CarLook.Plain).Within(Limits with { Level = TopLevel });
        if (sent != look)
        {
            Log.Warning($"The other player's car came with a look this game cannot show ({sent?.ToString() ?? "none"}); it wears {look}");
        }

        ownersLook = look;
    }
}
