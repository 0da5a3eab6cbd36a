/*
 * Gives a strand that sits in one block its fixed box collider, its stored type and its paint,
 * leaving the rest to InsertLinkBridge.
 */
using Tangloo.Engine.Physics;

namespace Tangloo.Game.Levels.LinkBridge;

/// <summary>A cross of yarn stitched into one block.</summary>
public sealed class YarnPointLinkBridge : InsertLinkBridge
{
    public override void AddNewColliders()
    {
        // Reuses a box already on the node, so a repeated call only resets its centre and size.
        var box = Node.GetOrAdd<BoxCollider>();
        (box.Centre, box.Size) = (Vector3.Zero, new Vector3(0.43f, 0.21f, 0.44f));
    }

    public override LinkBridgeData GetLocalData() => Record(LinkBridgeData.Type.YarnPoint);

    /// <summary>Authoring: "转换为纽扣".</summary>
    public ButtonLinkBridge ConvertYarnPoint()
    {
        var button = Node.Add<ButtonLinkBridge>();
        CopyInto(button);
        return button;
    }

    protected override void PutOn(Material material)
    {
        if (Node.Get<Renderer>() is { } renderer)
            renderer.SharedMaterial = material;
    }
}
