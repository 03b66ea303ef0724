namespace Corvantis.Platform.Rooms;

/// <summary>A view's id tells who owns it: each player spawns from a block of their own, and the scene's block is the master's.</summary>
public static class ViewIds
{
    public const int BlockSize = 1000;

    public static int Of(int player, int index) => player * BlockSize + index;

    public static bool IsSceneView(int id) => id < BlockSize;

    public static int OwnerOf(int id, int master) => IsSceneView(id) ? master : id / BlockSize;
}
