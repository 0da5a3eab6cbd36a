using Tangloo.Content.Toys;
using Tangloo.Game.DevTools.Authoring;
using Tangloo.Game.Levels;

namespace Tangloo.Content.DevTools.Authoring;

/// <summary>
/// A knit-ball level as the modeller hands it over: under "Root", every covered piece inside the piece that covers
/// it, trims in a "zhuangshi" holder on their piece, names as the modelling tool gave them.
/// </summary>
public static class NestedBallFixture
{
    public static readonly ToySlot Slot = ToyCatalogue.Slots[1];

    public static KnitBollLevelConverter Build()
    {
        var level = LevelBuilder.Build(Slot);
        var model = level.Children[0];
        model.Name = KnitBollLevelConverter.RootName;
        var balls = model.GetAllInChildren<BaseKnitBoll>();
        foreach (var (ball, index) in balls.Select((ball, index) => (ball, index)))
        {
            var trims = ball.Node.Children.ToArray();
            if (trims.Length > 0)
            {
                var holder = ball.Node.AddChild(KnitBollLevelConverter.PendantHolderName);
                foreach (var trim in trims)
                    trim.SetParent(holder, keepWorldPose: true);
            }

            ball.Node.Name = $"pSphere{index + 1}";
        }

        foreach (var ball in balls)
        {
            if (ball.knitData.parentKnit is { } cover)
                ball.Node.SetParent(cover.Node, keepWorldPose: true);
        }

        return level.Add(new KnitBollLevelConverter());
    }

    /// <summary>The steps in the order the author runs them; the yarn paths need the stage, so they come after.</summary>
    public static void Convert(KnitBollLevelConverter converter)
    {
        converter.UpdateAllSiblingIndex();
        converter.RenameAllBaseKnitBoll();
        converter.MoveAllBaseKnitBallToRoot();
        converter.SortByName();
        converter.UpdatePendantToChild();
    }
}
