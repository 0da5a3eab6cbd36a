/*
 * Builds a slot's level, or takes a finished root node, and returns one sentence for each rule of
 * play that it breaks. The public overload first gathers the root's components and the balls, and
 * returns early when a part is missing, since the later checks read those parts without null
 * tests. The private checks then go through covering links, yarn counts and looks, and end with
 * either the tutorial or the coin. They share one callback that adds to the list and goes on, so a
 * single run can report several problems.
 */
using Tangloo.Content.Levels;
using Tangloo.Game.Board;
using Tangloo.Game.Levels;
using Tangloo.Game.Play;

namespace Tangloo.Content.Toys;

/// <summary>Finds what would make a level impossible to finish or confusing to play, from its asset alone.</summary>
public static class LevelCheck
{
    private const string Undealt = LevelItemUnknit_Zelmo.EmptyColorName;

    public static IEnumerable<string> Problems(ToySlot slot) => Problems(slot.LevelName, LevelBuilder.Build(slot));

    public static IEnumerable<string> Problems(string name, Node level)
    {
        var problems = new List<string>();
        // The message is formatted before the call, so whatever it interpolates must be readable
        // even when the rule holds.
        void Expect(bool holds, string problem)
        {
            if (!holds)
                problems.Add($"{name}: {problem}");
        }

        var item = level.Get<LevelItemUnknit_Zelmo>();
        var director = level.Get<CheckpointManager>();
        var materials = level.Get<UnknitMaterialConfig>();
        Expect(item != null && director != null && materials?.materialsConfig != null, "the root lacks its level, director or materials");
        // Expect only records a problem, so the test is repeated here to leave before anything
        // below reads a missing part.
        if (item == null || director == null || materials?.materialsConfig == null)
            return problems;

        var balls = level.GetAllInChildren<BaseKnitBoll>();
        var data = balls.Select(ball => ball.Node.Get<knitData_Zelmo>()).ToList();
        Expect(data.All(d => d != null), "a ball has no knit data");
        if (data.Any(d => d == null))
            return problems;

        CheckTree(balls, Expect);
        CheckYarns(item, director, balls, Expect);
        CheckLooks(level, materials.materialsConfig, balls, Expect);
        if (item.isGuide)
            CheckTutorial(level, balls, Expect);
        else
            CheckCoin(level, Expect);
        return problems;
    }

    /// <summary>The covering links agree and form a forest of flat siblings under the model.</summary>
    private static void CheckTree(List<BaseKnitBoll> balls, Action<bool, string> expect)
    {
        // With no balls the loop below does not run, so the null is never compared with a parent.
        var model = balls.Count > 0 ? balls[0].Node.Root.Children[0] : null;
        foreach (var ball in balls)
        {
            var knit = ball.knitData;
            expect(ball.Node.Parent == model, $"{ball.Name} is not a direct child of the model");
            expect(knit.childKnitList.All(child => child != null && child.knitData.parentKnit == ball), $"{ball.Name} has a child that does not name it");
            // Together with the line above, this checks each link from both ends; a count of
            // exactly one catches a missing entry as well as a doubled one.
            expect(knit.parentKnit == null || knit.parentKnit.knitData.childKnitList.Count(c => c == ball) == 1, $"{ball.Name} is not listed once by its parent");
            // Only the innermost ball of a chain may regrow, which is where LevelBuilder sets the
            // flag.
            expect(!knit.canPropUp || knit.childKnitList.Count == 0, $"{ball.Name} may regrow but covers others");
            // The set ends the walk upwards when links form a loop, which would otherwise never
            // reach null. If A and B name each other as parent, the walk from A adds A and B, then
            // fails on A.
            var seen = new HashSet<BaseKnitBoll>();
            for (var up = ball; up != null; up = up.knitData.parentKnit)
            {
                if (!seen.Add(up))
                {
                    expect(false, $"{ball.Name} covers itself");
                    break;
                }
            }
        }
    }

    /// <summary>Yarns come out in whole boxes, and clones can make up every yarn the pieces lack.</summary>
    private static void CheckYarns(LevelItemUnknit_Zelmo item, CheckpointManager director, List<BaseKnitBoll> balls, Action<bool, string> expect)
    {
        int n = balls.Count, r = balls.Count(ball => ball.knitData.canPropUp);
        int total = director.fixedAllKnitCount;
        expect(director.isUsefixedAllKnitCount, "the yarn count is not fixed");
        // Boxes hold three yarns, as in LevelPlan.BoxSize, so 20 balls, hidden ones included, need
        // at least 21 yarns.
        expect(total % 3 == 0 && total >= n, $"{total} yarns for {n} pieces");
        expect(total == n || r >= 1, $"{total - n} yarns must regrow but no piece may");
        var fixedByColour = balls.Where(ball => ball.knitData.isFixColor).CountBy(ball => ball.MaterialKey);
        // Each fixed colour is rounded up to whole boxes: 4 red and 3 blue balls need 6 + 3 = 9
        // yarns. Undealt balls are left out of this sum.
        expect(fixedByColour.Sum(entry => (entry.Value + 2) / 3 * 3) <= total, "the fixed colours need more yarn than the level has");
        foreach (var ball in balls)
        {
            // The key decides what else must hold: a real colour goes with a fixed ball and no
            // clones, the undealt key with an unfixed, covered ball and one clone.
            bool isReal = ball.MaterialKey != Undealt;
            expect(isReal == ball.knitData.isFixColor, $"{ball.Name} has key {ball.MaterialKey} but fixed {ball.knitData.isFixColor}");
            expect(ball.cloneNum == (isReal ? 0 : 1), $"{ball.Name} has the wrong clone count");
            expect(isReal || ball.knitData.parentKnit != null, $"{ball.Name} is in sight at the start without a colour");
        }

        expect(item.emptyColorName == Undealt, "the level's undealt key is wrong");
    }

    /// <summary>Every key has its look, trims sit on fixed visible pieces, and buttons carry the piece's thread.</summary>
    private static void CheckLooks(Node level, MaterialsConfig config, List<BaseKnitBoll> balls, Action<bool, string> expect)
    {
        foreach (var ball in balls)
        {
            expect(ball.MaterialKey == Undealt || config.keys.Contains(ball.MaterialKey), $"{ball.Name} has no look for {ball.MaterialKey}");
            expect(ball.Node.Get<MeshRenderer>()?.Mesh != null, $"{ball.Name} has no mesh");
            var extent = ball.Node.Get<MeshRenderer>()?.LocalBounds.Extents ?? Vector3.Zero;
            // The centre's offset plus the half length is the farthest reach along Z from the
            // ball's own origin: 1 + 3.5 = 4.5 passes, while 5 does not. A missing renderer counts
            // as zero here, as the mesh rule has already reported it.
            expect(MathF.Abs(ball.Node.Get<MeshRenderer>()?.LocalBounds.Center.Z ?? 0) + extent.Z < 5, $"{ball.Name} is too long to clip");
            // Covered layers are siblings under the model, so whatever hangs directly under a ball
            // is taken for a trim.
            foreach (var trim in ball.Node.Children)
            {
                var renderer = trim.Get<MeshRenderer>();
                expect(renderer?.Mesh != null, $"{trim.Path} has no mesh");
                expect(ball.knitData.isFixColor && ball.knitData.parentKnit == null, $"{trim.Path} sits on a covered piece");
                if (renderer?.Mesh?.Name.StartsWith(PendantObj.ButtonMeshName, StringComparison.Ordinal) == true)
                    expect(renderer.SharedMaterials.Any(m => m.Name.StartsWith(LevelMaterials.KeyPrefix, StringComparison.Ordinal)), $"{trim.Path} has no thread");
            }
        }

        expect(level.Children.Count > 0 && balls.All(ball => ball.Node.Parent == level.Children[0]), "the model is not the root's first child");
    }

    /// <summary>Normal levels carry one coin, on the model and never inside a piece; challenges carry none.</summary>
    private static void CheckCoin(Node level, Action<bool, string> expect)
    {
        var coins = level.GetAllInChildren<CoinPointLink>(includeInactive: true);
        // The kind is read from the root's name, which LevelBuilder takes from ToySlot.LevelName;
        // any other prefix is held to one coin.
        bool isChallenge = level.Name.StartsWith("Challenge", StringComparison.Ordinal);
        expect(coins.Count == (isChallenge ? 0 : 1), $"{coins.Count} coins");
        expect(coins.All(coin => coin.Node.Parent == level.Children[0]), "a coin is not on the model itself");
    }

    /// <summary>The tutorial deals nothing: its box list holds each colour's whole boxes, and the hand points at uncovered pieces of the first box's colour.</summary>
    private static void CheckTutorial(Node level, List<BaseKnitBoll> balls, Action<bool, string> expect)
    {
        var guide = level.Get<LevelItemUnknitGuide>();
        expect(guide != null, "the tutorial has no guide");
        if (guide == null)
            return;

        // Box numbers are indices into this list, which follows the order in which the balls first
        // show each key, so the builder's colour order has to agree with it.
        var keys = balls.Select(ball => ball.MaterialKey).Distinct().ToList();
        expect(balls.All(ball => ball.knitData.isFixColor && !ball.knitData.canPropUp), "the tutorial has a dealt or regrowing piece");
        foreach (var (index, key) in keys.Index())
        {
            int count = balls.Count(ball => ball.MaterialKey == key);
            // Six balls of the colour at index 1 need the number 1 exactly twice in the box list.
            expect(count % 3 == 0 && guide.boxList.Count(box => box == index) == count / 3, $"the tutorial's boxes do not match its {key} pieces");
        }

        // A box whose number matches no colour escapes the loop above, but it makes the list
        // longer than a third of the balls.
        expect(guide.boxList.Count == balls.Count / 3 && guide.boxList.All(box => box >= 0), "the tutorial's box list is not whole");
        var first = guide.boxList.Count > 0 ? guide.boxList[0] : -1;
        expect(guide.models.Count == 3, "the tutorial needs three targets");
        foreach (var model in guide.models)
        {
            var ball = model.targetObject?.Get<BaseKnitBoll>();
            expect(ball != null && ball.knitData.parentKnit == null && keys.IndexOf(ball.MaterialKey) == first, "a tutorial target is not an uncovered piece of the first box's colour");
        }

        // The hand's own targets are left out, so some other visible piece must have a layer
        // inside it.
        expect(balls.Any(ball => ball.knitData.parentKnit == null && ball.knitData.childKnitList.Count > 0 && !guide.models.Any(m => m.targetObject == ball.Node)),
            "the tutorial needs an uncovered piece with others inside for the long press");
    }
}
