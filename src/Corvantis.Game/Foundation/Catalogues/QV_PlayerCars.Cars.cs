/*
 * Keeps one car's looks, use count and unlocked state in memory and mirrors them in the save
 * store. Load fills the fields from the store, and the property setters then write both places.
 * Assigning a lower-case field directly changes memory only.
 */
namespace Corvantis.Game.Foundation;

public sealed partial class QV_PlayerCars
{
    /// <summary>One car of the roster: what is authored about it and what the player has made of it.</summary>
    public sealed class Cars
    {
        public required string Name;
        public required int carIndex;
        public int buyingLevel;
        public float maxSpeed = 200;
        public float maxHandling = 4;
        public float maxBraking = 4;

        /// <summary>Receives the car's thumbnail.</summary>
        public required RenderTexture image;

        public int currentWheelIndex;
        public int currentColorIndex;
        public int currentTrail;
        public bool unlocked;
        public int vecesUsado;

        public Template playerCar => Assets.Load<Template>(TemplateFolder + Name);

        public int CurrentColorIndex { get => currentColorIndex; set => Store(ref currentColorIndex, value, "CurrentColorIndex"); }

        public int CurrentWheelIndex { get => currentWheelIndex; set => Store(ref currentWheelIndex, value, "CurrentWheelIndex"); }

        public int CurrentTrail { get => currentTrail; set => Store(ref currentTrail, value, "CurrentTrail"); }

        public int VecesUsado { get => vecesUsado; set => Store(ref vecesUsado, value, "VecesUsado"); }

        public bool Unlocked
        {
            get => unlocked;
            set
            {
                unlocked = value;
                Saver?.UpdateBool(Key("Unlocked"), value);
            }
        }

        /// <summary>
        /// Null while no save store exists; the setters then change the field and skip the write.
        /// </summary>
        private static DataSaver? Saver => DataSaver.Instantiated ? DataSaver.Instance : null;

        /// <summary>Without a save store the authored values stay.</summary>
        public void Load(int wheelCount, int trailCount)
        {
            if (Saver is not { } saver)
            {
                return;
            }

            // A stored value out of range counts as absent. The paint then comes from the car's
            // index: with 10 paints, car 12 gets 12 % 10 = 2.
            currentColorIndex = saver.GetInt(Key("CurrentColorIndex"), carIndex % PaintCount, 0, PaintCount - 1);
            currentWheelIndex = saver.GetInt(Key("CurrentWheelIndex"), 0, 0, wheelCount - 1);
            // Unlike the wheel, the trail may be stored as -1, though a car with nothing stored
            // gets 0.
            currentTrail = saver.GetInt(Key("CurrentTrail"), 0, -1, trailCount - 1);
            vecesUsado = saver.GetInt(Key("VecesUsado"), 0, 0, int.MaxValue);
            // Replaces the authored flag: with nothing stored, the car at index 0 is unlocked and
            // the others are locked.
            unlocked = saver.GetBool(Key("Unlocked"), carIndex == 0);
        }

        private void Store(ref int field, int value, string suffix)
        {
            field = value;
            Saver?.UpdateInt(Key(suffix), value);
        }

        /// <summary>
        /// Car 3 with the suffix Unlocked gives Car_3Unlocked. Changing a car's index or this
        /// format cuts it off from what was saved.
        /// </summary>
        private string Key(string suffix) => $"Car_{carIndex}{suffix}";
    }
}
