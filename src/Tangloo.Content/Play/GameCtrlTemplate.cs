using Tangloo.Content.Board;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Content.Play;

/// <summary>The level controller with the board it drives: the box row, the slot row, the pipeline and the coin display.</summary>
public static class GameCtrlTemplate
{
    /// <summary>By the left edge, between the boxes and the slots, where a collected coin spins clear of the goods target.</summary>
    public static readonly Vector3 CoinDisplayAt = new(-4.6f, 6.6f, 8);

    /// <summary>
    /// The board stands this much below the toy, and the level camera as much lower, so that the toy turns midway
    /// between the slot row and the prop buttons.
    /// </summary>
    public static readonly Vector3 BoardAt = new(0, -1.5f, 0);

    public static Node Build()
    {
        var root = new Node("GameCtrl") { LocalPosition = BoardAt };
        var boxRow = BoardTemplates.BoxRow();
        root.AddChild(boxRow.Node).LocalPosition = GlobalSettings.LocalCollectBoxGroupPos;
        var slotRow = BoardTemplates.SlotRow();
        root.AddChild(slotRow.Node).LocalPosition = GlobalSettings.LocalTempSlotGroupPos;
        (boxRow.tempSlot3DGroup, slotRow.collectBoxGroup) = (slotRow, boxRow);
        var display = CoinTemplates.Display();
        root.AddChild(display.Node).LocalPosition = CoinDisplayAt;
        root.Add(new GameCtrl
        {
            baseTransportPipelinePrefab = BoardTemplates.Pipeline(),
            boxGroup = boxRow,
            displayCollect = display,
        });
        root.SetActive(false);
        return root;
    }
}
