using Tangloo.Engine.Physics;
using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Game.DevTools;

/// <summary>Hangs the scene's cubes from its link point in each of the ways a block can hang, to watch them swing.</summary>
public sealed class TestHingeJoint : Component, ITestAction
{
    public const string PivotName = "TempHingePoint";
    public const float LimitDegrees = 90;

    public Node? cub1Tran;
    public Node? cub2Tran;
    public Node? linkPoint;
    public Node? HingeJointObj;
    public Hinge? hingeJoint;
    public Body? target;
    public Node? hingeJointTran;
    public float woldScale = 1;
    public Hinge? hingeJoint2;
    public string? textAssets;

    // The anchor as built, so a zoom rescales from it rather than compounding frame on frame.
    private Vector3 _builtAnchor;

    public List<TestItem> GatActions() =>
    [
        new(0, "增加铰链", CreateHingeJoint),
        new(1, "删除铰链", DeleteHingeJoint),
        new(2, "增加铰链2", () => CreateHingeJoint2()),
        new(3, "测试自动铰链", () => cub2Tran!.Add(new HingeJointCom()).Create(linkPoint!)),
    ];

    public List<TestView>? GetViews() => null;

    /// <summary>A fixed pivot at the link point holds the first cube by a hinge about the pivot's x axis.</summary>
    public void CreateHingeJoint()
    {
        var pivot = Pivot(linkPoint!.Parent);
        pivot.Position = linkPoint.Position;
        pivot.Rotation = linkPoint.Rotation;
        pivot.LocalScale = linkPoint.LocalScale;
        pivot.Add(new Body { IsKinematic = true });
        target = cub1Tran!.GetOrAdd<Body>();
        hingeJoint = pivot.Add(new Hinge
        {
            ConnectedBody = target,
            Axis = Vector3.UnitX,
            ConnectedAnchor = cub1Tran.InverseTransformPoint(linkPoint.Position),
        });
        HingeJointObj = pivot;
    }

    public void DeleteHingeJoint()
    {
        if (HingeJointObj.Exists())
            HingeJointObj.Destroy();
    }

    public bool CreateHingeJoint2()
    {
        (hingeJoint2, hingeJointTran) = CreateNewHingeJoint2(linkPoint!, cub1Tran!);
        return true;
    }

    /// <summary>The target hangs from a fixed pivot at the point, swinging a quarter turn either way about the pivot's right.</summary>
    public (Hinge Joint, Node Pivot) CreateNewHingeJoint2(Node point, Node swinging)
    {
        var pivot = Pivot(point.Parent);
        (pivot.Position, pivot.Rotation, pivot.LocalScale) = (point.Position, point.Rotation, point.LocalScale);
        var fixedBody = pivot.Add(new Body { IsKinematic = true });
        swinging.GetOrAdd<Body>();
        _builtAnchor = swinging.InverseTransformPoint(pivot.Position);
        var joint = swinging.Add(new Hinge
        {
            ConnectedBody = fixedBody,
            ConnectedAnchor = Vector3.Zero,
            Anchor = _builtAnchor,
            Axis = Vector3.Normalize(swinging.InverseTransformVector(pivot.Right)),
            UseLimits = true,
            MinAngle = -LimitDegrees,
            MaxAngle = LimitDegrees,
        });
        return (joint, pivot);
    }

    /// <summary>A fixed pivot at the point's local pose whose hinge finds its own connected anchor.</summary>
    public Node CreateNewHingeJoint(Node point, Node connected)
    {
        var pivot = Pivot(point.Parent);
        (pivot.LocalPosition, pivot.LocalRotation, pivot.LocalScale) = (point.LocalPosition, point.LocalRotation, point.LocalScale);
        pivot.Add(new Body { IsKinematic = true });
        pivot.Add(new Hinge { ConnectedBody = connected.GetOrAdd<Body>(), Axis = Vector3.UnitX });
        return pivot;
    }

    /// <summary>The rescale of a zoom, once, by the driver's own scale.</summary>
    public void ChangeScale() => Rescale(Node.LocalScale.X);

    public void ToJson() => Log.Info(CsvToJson.ConvertToJsonObject(textAssets ?? ""));

    protected override void OnCreate() => woldScale = cub1Tran?.LocalScale.X ?? 1;

    protected override void OnFrame()
    {
        if (hingeJointTran.Exists() && hingeJoint2.Exists())
            Rescale(cub1Tran!.LocalScale.X);
    }

    private void Rescale(float scale)
    {
        if (hingeJoint2.Exists() && woldScale != 0)
            hingeJoint2.Anchor = _builtAnchor * (scale / woldScale);
    }

    private static Node Pivot(Node? parent)
    {
        var pivot = new Node(PivotName);
        if (parent != null)
            parent.AddChild(pivot);
        else
            Stage.Add(pivot);
        return pivot;
    }
}
