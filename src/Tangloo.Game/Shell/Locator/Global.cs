/*
 * Creates the shared services together, on the first use of Instance, and keeps them in one
 * object. The lower-case static properties are shortcuts that go through Instance, so reading any
 * of them first also creates the rest.
 */
using Tangloo.Game.Sdk;

namespace Tangloo.Game.Shell;

/// <summary>The one place from which every part reaches the services that live as long as the game.</summary>
public sealed class Global
{
    private static Global? _instance;

    public readonly SdkController sdkController = new();
    public readonly MaterialManager materialManager = new();
    public readonly ColorManager colorManager = new();
    public readonly GlobalUIManager uiManager = new();
    public GlobalGameConfig globalConfig = new();

    private Global()
    {
    }

    public static Global Instance => _instance ??= new Global();

    public static GameScene CurrentScene { get; set; }

    public static SdkController sdk => Instance.sdkController;
    public static MaterialManager material => Instance.materialManager;
    public static ColorManager color => Instance.colorManager;
    public static GlobalUIManager ui => Instance.uiManager;
    public static GlobalGameConfig config => Instance.globalConfig;

    /// <summary>
    /// Until this is called, config gives a default object; a reference taken earlier still points
    /// to the old one.
    /// </summary>
    public static void SetGlobalConfig(GlobalGameConfig config) => Instance.globalConfig = config;
}
