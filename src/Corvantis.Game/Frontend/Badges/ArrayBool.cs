/*
 * Wraps one fixed-length flag row, so WarningsActive can index flags as [car][item].
 */
namespace Corvantis.Game.Frontend;

/// <summary>One row of flags.</summary>
public sealed class ArrayBool(int length)
{
    public bool[] array = new bool[length];

    public bool this[int i] { get => array[i]; set => array[i] = value; }
}
