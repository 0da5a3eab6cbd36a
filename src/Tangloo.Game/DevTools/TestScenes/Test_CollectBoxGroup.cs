/*
 * Finds the box row and slot row in the scene, inactive ones included, initialises them on the
 * first frame and offers buttons that call them one operation at a time. The lookup sits in
 * OnCreate because OnFirstFrame already needs the result; a missing group is skipped there, but
 * the buttons expect both to be present. The nailType field picks the colour for the nail and slot
 * buttons.
 */
using Tangloo.Game.Board;

namespace Tangloo.Game.DevTools;

/// <summary>Drives the scene's box row and slot row by hand: boxes, nails, slots and the clean-out.</summary>
public sealed class Test_CollectBoxGroup : Component, ITestAction
{
    public const int CheckSlotsId = 8;

    public BaseCollectBoxGroup? collectBoxGroup;
    public TempSlot3DGroup? tempSlot3DGroup;
    public List<int> boxList = [1, 2, 3, 4, 5, 1, 2, 3];
    public int nailType = 1;

    public List<TestItem> GatActions() =>
    [
        new(1, "添加新盒子", () => collectBoxGroup!.AddBox(1, false)),
        new(2, "复活添加盒子", () => collectBoxGroup!.AddBox(1, true)),
        new(3, "添加新钉子", AddNewNail),
        new(4, "添加移除钉子", AddRemovedNails),
        new(5, "添加临时格子", () => tempSlot3DGroup!.AddGrid()),
        new(6, "清理临时区", () => tempSlot3DGroup!.CleanAllTempSlot(collectBoxGroup!)),
        new(7, "添加颜色到临时区", AddColorToTempSlot),
        new(CheckSlotsId, "检查临时格子", () => tempSlot3DGroup!.CheckAllTempSlot()),
    ];

    public List<TestView>? GetViews() => null;

    /// <summary>
    /// Adds a nail only when the row has a box for nailType. CheckAllBox runs last so that it sees
    /// the box with the new nail in it.
    /// </summary>
    public void AddNewNail()
    {
        if (!collectBoxGroup!.TryGetBoxSlot3DByColorType(nailType, out var box))
        {
            Log.Info("没有找到对应的盒子");
            return;
        }

        box.AddObjetToCurBox(nailType);
        Log.Info("添加钉子");
        collectBoxGroup.CheckAllBox();
    }

    protected override void OnCreate()
    {
        collectBoxGroup = Stage.Find<BaseCollectBoxGroup>(includeInactive: true);
        tempSlot3DGroup = Stage.Find<TempSlot3DGroup>(includeInactive: true);
    }

    protected override void OnFirstFrame()
    {
        collectBoxGroup?.Initialized(boxList);
        tempSlot3DGroup?.Initialized();
    }

    private void AddRemovedNails()
    {
        foreach (int colour in (int[])[1, 2, 3, 4])
            collectBoxGroup!.AddColorToBoxData(colour);
    }

    private void AddColorToTempSlot()
    {
        Log.Info(tempSlot3DGroup!.AddColorToTempSlot(nailType, out _) ? "添加成功" : "添加失败");
    }
}
