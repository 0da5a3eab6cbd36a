using Tangloo.Game.Levels.LinkBridge;

namespace Tangloo.Game.DevTools.Authoring;

/// <summary>
/// The author's aid on a strand object: the mesh's name says which strand it is ("niukou1" a button,
/// "maoxian_niukou" a yarn cross, "maoxian" and a number a line of that length).
/// </summary>
public sealed class MarkBridge : Component
{
    public const string ButtonMark = "niukou1";
    public const string YarnPointMark = "maoxian_niukou";
    public const string LineMark = "maoxian";

    private BaseLinkBridge? Strand => Node.Get<BaseLinkBridge>();

    public void AutoAddCommonComponent()
    {
        Check();
        AddCollider();
        ScanNode();
    }

    /// <summary>Adds the strand the mesh name calls for; a strand of that kind already there is kept, not doubled.</summary>
    public void Check()
    {
        RemoveOtherMark();
        if (Node.Get<MeshRenderer>() is not { } holder)
        {
            Log.Error("没有网格组件 " + Node.Name);
            return;
        }

        if (holder.Mesh is not { } mesh)
        {
            Log.Error("没有Mesh");
            return;
        }

        var name = mesh.Name;
        if (name.Contains(ButtonMark, StringComparison.Ordinal))
            Node.GetOrAdd<ButtonLinkBridge>();
        else if (name.Contains(YarnPointMark, StringComparison.Ordinal))
            Node.GetOrAdd<YarnPointLinkBridge>();
        else if (name.StartsWith(LineMark, StringComparison.Ordinal) && int.TryParse(name[LineMark.Length..], out _))
            Node.GetOrAdd<LineLinkBridge>().ReadTypeFromMeshName();
        else
            Log.Error("类型转换失败,请添加" + name);
    }

    public void AddCollider()
    {
        if (Strand == null)
        {
            Log.Info("需要添加组件");
            Check();
        }

        Strand?.AddCollider();
    }

    public void CheckAll() => AddCollider();

    public void ScanNode() => Strand?.ScanAllNodes();

    public void RemoveOtherMark()
    {
        var marks = Node.GetAll<MarkBridge>();
        if (marks.Count < 2)
            return;

        Log.Error("自动删除多余的MarkBridge");
        foreach (var mark in marks.Where(mark => mark != this))
            mark.DestroyNow();
    }

    public void SetBridgeCanRotate() => SetSwing(true);

    public void SetBridgeNoRotate() => SetSwing(false);

    public void RotateRight90() => Turn(90);

    public void RotateLeft90() => Turn(-90);

    private void SetSwing(bool isSwinging)
    {
        if (Strand == null)
            Log.Info("请先添加组件");
        else if (Strand is LineLinkBridge line)
            line.isHingeJoints = isSwinging;
    }

    private void Turn(float degrees) => Node.LocalRotation *= Quaternion.AngleAxis(degrees, Vector3.UnitY);
}
