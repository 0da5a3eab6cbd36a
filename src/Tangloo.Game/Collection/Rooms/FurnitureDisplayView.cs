/*
 * Films copies of furniture pieces into textures through a fixed set of slots. OnCreate builds the
 * slots from three parallel arrays, ShowView fills the first free one, and DestroyView empties it
 * for reuse. The number of slots is therefore the number of previews that can be shown at once.
 */
namespace Tangloo.Game.Collection;

/// <summary>The off-screen previews of pieces on offer: each slot films a copy of one piece into its own texture.</summary>
public sealed class FurnitureDisplayView : Component
{
    public const int LAYER_10 = 10;

    public Camera?[] cameras = [];
    public Node?[] furniturePositions = [];
    public RenderTexture?[] furnitureTextures = [];
    public List<FurnitureDisplay> furnitureDisplaysList = [];

    /// <summary>
    /// Returns null when no slot is free. Each call takes a slot of its own, even for an id already
    /// on show, and the piece in the room is left untouched because a clone is filmed.
    /// </summary>
    public FurnitureDisplay? ShowView(int id, Node piece, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var slot = furnitureDisplaysList.FirstOrDefault(slot => !slot.isActive);
        if (slot == null)
        {
            Log.Warning("没有可用的家具显示视图");
            return null;
        }

        var copy = piece.Clone(slot.position);
        copy.LocalPosition = position;
        copy.LocalRotation = rotation;
        copy.LocalScale = scale;
        copy.SetActive(true);
        foreach (var node in copy.Subtree())
            node.Layer = LAYER_10;
        // The mask 1 << 10 = 1024 has only bit 10 set, matching the layer just given to every node
        // of the copy, so the camera leaves the room itself out.
        slot.camera!.LayerMask = 1 << LAYER_10;
        slot.camera.Target = slot.texture;
        (slot.isActive, slot.furnitureId) = (true, id);
        slot.camera.Node.SetActive(true);
        slot.position!.SetActive(true);
        return slot;
    }

    public void DestroyView(int id)
    {
        var slot = furnitureDisplaysList.FirstOrDefault(slot => slot.isActive && slot.furnitureId == id);
        if (slot == null)
            Log.Warning($"未找到家具显示视图，ID: {id}");
        else
            DestroyView(slot);
    }

    public void DestroyView(FurnitureDisplay slot)
    {
        if (!slot.isActive)
        {
            Log.Warning("无效的家具显示视图");
            return;
        }

        slot.position!.DestroyChildren();
        (slot.isActive, slot.furnitureId) = (false, -1);
        slot.camera!.Node.SetActive(false);
        slot.position.SetActive(false);
    }

    /// <summary>
    /// Freeing a slot changes its flags but not the list, so the filter can be evaluated while the
    /// loop runs.
    /// </summary>
    public void ClearAllViews()
    {
        foreach (var slot in furnitureDisplaysList.Where(slot => slot.isActive))
            DestroyView(slot);
    }

    protected override void OnCreate()
    {
        // The shortest array decides: 3 cameras, 4 positions and 2 textures give at most 2 slots.
        // An index with a missing part gets none.
        int count = new[] { cameras.Length, furniturePositions.Length, furnitureTextures.Length }.Min();
        for (int i = 0; i < count; i++)
        {
            cameras[i]?.Node.SetActive(false);
            furniturePositions[i]?.SetActive(false);
            if (cameras[i] is { } camera && furniturePositions[i] is { } position && furnitureTextures[i] is { } texture)
            {
                camera.Target = texture;
                furnitureDisplaysList.Add(new FurnitureDisplay { camera = camera, position = position, texture = texture });
            }
        }
    }
}
