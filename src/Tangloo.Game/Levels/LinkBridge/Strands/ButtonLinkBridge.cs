using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A button sewn on one block; its yarn is the thread through its holes.</summary>
public sealed class ButtonLinkBridge : InsertLinkBridge
{
    public float _radius = 0.4f;

    public override void AddNewColliders()
    {
        var sphere = Node.GetOrAdd<SphereCollider>();
        (sphere.Radius, sphere.Centre) = (_radius, Vector3.Zero);
    }

    public override LinkBridgeData GetLocalData() => Record(LinkBridgeData.Type.Point);

    /// <summary>Authoring: "转换为十字线".</summary>
    public YarnPointLinkBridge ConvertYarnPoint()
    {
        var cross = Node.Add<YarnPointLinkBridge>();
        CopyInto(cross);
        return cross;
    }

    /// <summary>The button keeps its face; the thread takes the colour.</summary>
    protected override void PutOn(Material material)
    {
        if (Node.Get<Renderer>() is { } renderer)
            renderer.SetMaterial(1, material);
    }
}
