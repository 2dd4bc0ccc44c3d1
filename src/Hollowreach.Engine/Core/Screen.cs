namespace Hollowreach.Engine.Core;

/// <summary>The size of the window's drawing area in pixels, and its dots per inch.</summary>
public static class Screen
{
    public static int Width => Runtime.Current.Input.ScreenWidth;
    public static int Height => Runtime.Current.Input.ScreenHeight;
    public static float Dpi => Runtime.Current.Input.Dpi;
}
