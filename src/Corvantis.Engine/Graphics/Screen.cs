namespace Corvantis.Engine.Graphics;

/// <summary>The window that the current game is shown in; the host keeps it up to date.</summary>
public static class Screen
{
    public static int Width => Current.Width;

    public static int Height => Current.Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The monitor's resolution.</summary>
    public static (int Width, int Height) Display { get => Current.Display; set => Current.Display = value; }

    public static float Dpi { get => Current.Dpi; set => Current.Dpi = value; }

    /// <summary>Frames a second that the host aims at; 0 is uncapped.</summary>
    public static int TargetFrameRate { get => Current.TargetFrameRate; set => Current.TargetFrameRate = value; }

    /// <summary>Whether the host should keep the screen saver away.</summary>
    public static bool NeverSleep { get => Current.NeverSleep; set => Current.NeverSleep = value; }

    private static State Current => PerGame.Get<State>();

    public static void Resize(int width, int height) => (Current.Width, Current.Height) = (Math.Max(1, width), Math.Max(1, height));

    private sealed class State
    {
        public int Width = 1280;
        public int Height = 720;
        public (int, int) Display = (1920, 1080);
        public float Dpi = 96;
        public int TargetFrameRate = 60;
        public bool NeverSleep;
    }
}
