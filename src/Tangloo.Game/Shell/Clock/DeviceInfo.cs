namespace Tangloo.Game.Shell;

/// <summary>The class of the screen's shape, by which panels pick a layout.</summary>
public static class DeviceInfo
{
    /// <summary>0 tablet, 1 normal, 2 narrow, 3 notched, 4 very narrow; read afresh on every call.</summary>
    public static int CurrentDevice => ClassOf(Screen.Height, Screen.Width);

    public static int ClassOf(float height, float width)
    {
        float r = height / width;
        return r switch
        {
            > 1.3f and < 1.4f => 0,
            > 1.7f and < 1.8f => 1,
            >= 1.8f and < 2.1f => 2,
            >= 2.1f and < 2.2f => 3,
            > 2.2f => 4,
            _ => 1,
        };
    }
}
