/*
 * Names the board's templates by address and registers a builder for each, along with two scenes.
 * The builders are passed as functions, so no node is made until one is run. Most hand over the
 * Node of a typed template, so whoever loads the address gets the whole tree with its component
 * already on it.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Content.Board;

/// <summary>Hands the board's templates to the registry, and the scene "BoardTest" that shows them side by side.</summary>
public static class BoardContent
{
    public const string Box = "Board/CollectBox";
    public const string AdBox = "Board/TempBox";
    public const string Slot = "Board/TempSlot";
    public const string Coil = "Board/Coil";
    public const string Pipeline = "Board/TransportPipeline";
    public const string BoxRow = "Board/CollectBoxGroup";
    public const string SlotRow = "Board/TempSlot3DGroup";
    public const string CoinPoint = "Board/CoinPointLink";
    public const string Display = "Board/DisplayCollect";

    public static void Register()
    {
        BoardWords.Register();
        Assets.Register(Box, () => BoardTemplates.Box().Node);
        Assets.Register(AdBox, () => BoardTemplates.AdBox().Node);
        Assets.Register(Slot, () => BoardTemplates.Slot().Node);
        Assets.Register(Coil, () => BoardTemplates.Coil().Node);
        // The rope is registered under the address that GameMain declares, so it needs no constant
        // in this class.
        Assets.Register(GameMain.ElasticRopeAddress, () => BoardTemplates.Rope().Node);
        Assets.Register(Pipeline, () => BoardTemplates.Pipeline().Node);
        Assets.Register(BoxRow, () => BoardTemplates.BoxRow().Node);
        Assets.Register(SlotRow, () => BoardTemplates.SlotRow().Node);
        Assets.Register(CoinPoint, () => CoinTemplates.CoinPoint().Node);
        Assets.Register(Display, () => CoinTemplates.Display().Node);
        Scenes.Register("BoardTest", BoardTestScene.Build);
        Scenes.Register("BoardPlay", BoardPlay.Build);
    }
}
