using Tangloo.Game.Levels;

namespace Tangloo.Game.DevTools.Authoring;

/// <summary>
/// Turns an authored knit-ball model, whose covering pieces are the parents of the ones they cover, into a level:
/// every piece named after its place in the nesting, all moved under "Root" and sorted there, trims out of their
/// holders, and each piece's yarn path found while it is shown alone.
/// </summary>
public sealed class KnitBollLevelConverter : Component
{
    public const string RootName = "Root";
    public const string PendantHolderName = "zhuangshi";

    /// <summary>How many objects, the piece included, the naming looks at on its way up.</summary>
    private const int NameReach = 5;

    public string prex = "item";

    [NotCopied]
    public Node? root;

    [NotCopied]
    public BaseKnitBoll[] baseKnitBolls = [];

    /// <summary>The holder goes last, so that a piece's place among its siblings counts pieces first.</summary>
    public void UpdateAllSiblingIndex()
    {
        foreach (var ball in Collect())
        {
            if (ball.Node.ChildCount > 0 && Holder(ball) is { } holder)
                holder.SetAsLastSibling();
        }
    }

    public void UpdatePendantToChild()
    {
        Log.Info("正在迁移装饰");
        foreach (var ball in Collect())
        {
            if (Holder(ball) is not { } holder)
                continue;
            foreach (var pendant in holder.Children.ToArray())
                pendant.SetParent(ball.Node, keepWorldPose: true);
            holder.DestroyNow();
        }

        Log.Info("迁移装饰完成");
    }

    public void RenameAllBaseKnitBoll()
    {
        var stacks = Collect().Select(ball => (ball, stack: GetParentStack(ball))).ToList();
        foreach (var (ball, stack) in stacks)
            ball.Node.Name = CreateNewName(stack, prex, '_');
    }

    public void MoveAllBaseKnitBallToRoot()
    {
        root = Node.Children.FirstOrDefault(child => child.Name == RootName) ?? CreateTran(Node, RootName);
        foreach (var ball in Collect())
            ball.Node.SetParent(root, keepWorldPose: true);
    }

    public void SortByName()
    {
        root = Node.Children.FirstOrDefault(child => child.Name == RootName);
        if (root == null)
        {
            Log.Error("不存在Root");
            return;
        }

        var sorted = root.Children.OrderBy(child => child, Comparer<Node>.Create(CompareTransformsByName)).ToList();
        for (int i = 0; i < sorted.Count; i++)
            sorted[i].SiblingIndex = i;
    }

    /// <summary>Each path is found while its piece is the only one shown, so no other piece stops the rays.</summary>
    public async Task GeneratePath()
    {
        var balls = Collect();
        foreach (var ball in balls)
        {
            if (ball.Node.Get<MeshCollider>() == null)
                ball.Node.Add(new MeshCollider { Mesh = ball.Node.Get<MeshRenderer>()?.Mesh });
        }

        foreach (var ball in balls)
            ball.Node.SetActive(false);
        await Later.Seconds(0.5f);
        foreach (var ball in balls)
        {
            ball.Node.SetActive(true);
            ball.GeneratePath();
            await Later.Seconds(0.1f);
            ball.Node.SetActive(false);
        }

        await Later.Seconds(0.5f);
        foreach (var ball in balls)
            ball.Node.SetActive(true);
    }

    public static Node CreateTran(Node parent, string name) => parent.AddChild(new Node(name)
    {
        LocalPosition = Vector3.Zero,
        LocalRotation = Quaternion.Identity,
        LocalScale = Vector3.One,
    });

    /// <summary>The pieces around this one, innermost on the bottom, up to "Root" or five objects up.</summary>
    public static Stack<BaseKnitBoll> GetParentStack(BaseKnitBoll ball)
    {
        var stack = new Stack<BaseKnitBoll>();
        var at = ball.Node;
        for (int looked = 0; at != null && at.Name != RootName && looked < NameReach; looked++, at = at.Parent)
        {
            if (at.Get<BaseKnitBoll>() is { } piece)
                stack.Push(piece);
        }

        return stack;
    }

    /// <summary>The outermost piece's place first, the piece's own last, each counted from 1.</summary>
    public static string CreateNewName(Stack<BaseKnitBoll> stack, string prex, char splice) =>
        prex + string.Concat(stack.Select(piece => FormattableString.Invariant($"{splice}{piece.Node.SiblingIndex + 1}")));

    /// <summary>By the numbers after the prefix, a missing part (or one that is not a number) counting as -1.</summary>
    public static int CompareTransformsByName(Node a, Node b)
    {
        var (left, right) = (a.Name.Split('_'), b.Name.Split('_'));
        int parts = Math.Max(left.Length, right.Length);
        for (int i = 1; i < parts; i++)
        {
            int order = Part(left, i).CompareTo(Part(right, i));
            if (order != 0)
                return order;
        }

        return 0;
    }

    private static int Part(string[] parts, int index) =>
        index < parts.Length && int.TryParse(parts[index], System.Globalization.NumberStyles.None, null, out var number) ? number : -1;

    private static Node? Holder(BaseKnitBoll ball) => ball.Node.Children.FirstOrDefault(child => child.Name == PendantHolderName);

    private BaseKnitBoll[] Collect() => baseKnitBolls = [.. Node.GetAllInChildren<BaseKnitBoll>()];
}
