/*
 * Shows one room's pieces according to its state and plays the reveal of a newly bought one.
 * InitData sets the state and the room's own list of bought ids. OnCreate hides the pieces and
 * OnFirstFrame turns on those the state calls for, so InitData has to run before the first frame
 * to affect them. UnLockNewFurniture adds an id and starts Reveal, which pops the piece in and,
 * for the last one, plays FinishingShow before reporting back.
 */
using System.Collections;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>
/// One room in the carousel. Child i of "RoomRoot" is piece i, child 0 the bare room; locked rooms show only that,
/// finished ones everything, the current one what has been bought.
/// </summary>
public sealed class DecorationRoom : Component
{
    public const int Locked = -1;
    public const int Current = 0;
    public const int Complete = 1;

    public int roomId;
    /// <summary>
    /// The exclusive upper limit for ids. InitData takes it from the config, InitFurnitureList from
    /// the children of roomRoot.
    /// </summary>
    public int length;
    public List<int> furnitureIds = [];
    public int roomState = Locked;
    public FurnitureViewDataList? furnitureViewDataList;
    public GradeVolume? volume;
    public Node? roomRoot;
    public Node? evnRoot;
    public Node? displayRoot;

    public void InitData(FurnitureCtrl? controller, FurnitureViewDataList config)
    {
        furnitureViewDataList = config;
        roomId = config.roomId;
        length = config.furnitureViewDataList.Count;
        roomState = FurnitureData.Data.IsUnlockedRoom(roomId) switch { -1 => Locked, 1 => Complete, _ => Current };
        // The spread makes a new list, so ids added to this room do not reach the one in
        // FurnitureData. Locked and finished rooms need none, as the state alone decides what they
        // show.
        furnitureIds = roomState == Current ? [.. FurnitureData.Data.furnitureIds] : [];
    }

    public void SetLayer(int layer)
    {
        foreach (var node in Node.Subtree().Where(node => node.Get<Renderer>() != null))
            node.Layer = layer;
        // Layer 8, for example, gives the mask 256, which holds that layer alone.
        foreach (var light in Node.GetAllInChildren<Light>(includeInactive: true))
            light.LayerMask = 1 << layer;
        if (volume != null)
            volume.Node.Layer = layer;
    }

    public void SetVolumeProfileOn(bool on)
    {
        if (volume != null)
            (volume.Weight, volume.Priority) = on ? (1, 100) : (0, 0);
        evnRoot?.SetActive(on);
    }

    /// <summary>Room cards: the first rooms are cheaper, and the larger pieces of a room cost more.</summary>
    public int GetPriceById(int id) => roomId switch
    {
        0 => id <= 7 ? 1 : 2,
        1 => id <= 7 ? 2 : 3,
        _ => 3,
    };

    /// <summary>
    /// This only records the id; nothing becomes visible. Ids outside 0 to length - 1 and ids
    /// already held return false and leave the list as it was.
    /// </summary>
    public bool TryUnLockNewFurniture(int id)
    {
        if (id < 0 || id >= length)
        {
            Log.Warning($"无效的家具ID: {id}");
            return false;
        }

        if (furnitureIds.Contains(id))
        {
            Log.Warning($"家具ID: {id} 已经解锁");
            return false;
        }

        furnitureIds.Add(id);
        return true;
    }

    public void UnLockNewFurniture(int id, Action? onComplete)
    {
        // A rejected id starts no reveal, so onComplete is not called for it.
        if (TryUnLockNewFurniture(id))
            StartRoutine(Reveal(id, onComplete));
    }

    /// <summary>Turns the room about its own up axis on physics steps and puts it back as it stood.</summary>
    public IEnumerator AutoRotateAngle(int loops, float duration)
    {
        var rest = Node.LocalRotation;
        float total = loops * 360f;
        // Two loops in 1.2 s at a physics step of 0.02 s make 720 / 60 = 12 degrees a step.
        // Math.Min trims the final step, and restoring the saved rotation removes rounding drift.
        float step = total / (duration / Time.PhysicsDelta);
        for (float turned = 0; turned < total; turned += step)
        {
            Node.LocalRotation *= Quaternion.Euler(new Vector3(0, Math.Min(step, total - turned), 0));
            yield return Wait.PhysicsStep;
        }

        Node.LocalRotation = rest;
    }

    public void InitFurnitureList() => length = roomRoot?.ChildCount ?? 0;

    public void CreateRoom()
    {
        roomRoot = Part("RoomRoot");
        evnRoot = Part("EvnRoot");
        displayRoot = Part("DisplayRoot");
    }

    protected override void OnCreate()
    {
        roomRoot ??= Node.Find("RoomRoot");
        evnRoot ??= Node.Find("EvnRoot");
        displayRoot ??= Node.Find("DisplayRoot");
        volume ??= Node.GetInChildren<GradeVolume>(includeInactive: true);
        foreach (var piece in Pieces)
            piece.SetActive(false);
    }

    protected override void OnFirstFrame()
    {
        var pieces = Pieces;
        for (int i = 0; i < pieces.Count; i++)
            pieces[i].SetActive(i == 0 || roomState == Complete);
        if (roomState != Current)
            return;
        // length comes from the config and pieces.Count from the node's children, so each id is
        // checked against both. Id 0 is refused here; the loop above has already shown the bare
        // room.
        foreach (int id in furnitureIds)
        {
            if (id <= 0 || id >= length)
                Log.Warning($"无效的家具ID: {id}");
            else if (id >= pieces.Count)
                Log.Warning($"未找到家具路径: {id}");
            else
                pieces[id].SetActive(true);
        }
    }

    private IReadOnlyList<Node> Pieces => roomRoot?.Children ?? [];

    private Node Part(string name)
    {
        // An existing part is reused, but its local pose is reset just like a new one's.
        var part = Node.Find(name) ?? Node.AddChild(name);
        (part.LocalPosition, part.LocalRotation, part.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return part;
    }

    private IEnumerator Reveal(int id, Action? onComplete)
    {
        // The limit is counted again from the children, because the id is about to index them.
        InitFurnitureList();
        if (id >= length)
        {
            Log.Warning($"无效的家具ID: {id}");
            yield break;
        }

        var piece = Pieces[id];
        piece.SetActive(true);
        // The piece's own scale is read before it is zeroed, since the tween has to end on it.
        var rest = piece.LocalScale;
        piece.LocalScale = Vector3.Zero;
        GlobalAudio.Instance.PlaySfx(Sfx.PutDownBox);
        yield return piece.TweenScale(rest, 0.5f).Eased(Ease.OutBack);
        // With ten children, ids up to 8 report back at once and id 9 goes on to the finishing
        // show.
        if (id < length - 1)
        {
            onComplete?.Invoke();
            yield break;
        }

        yield return FinishingShow();
        onComplete?.Invoke();
    }

    private IEnumerator FinishingShow()
    {
        UIManager.ShowMaskPanel();
        yield return Wait.Seconds(0.2f);
        GlobalAudio.Instance.PlaySfx(Sfx.RoomFinish);
        // The turn is not yielded on, so its 1.2 s run alongside the scaling; the waits below add
        // up to just over 1.5 s before the mask goes.
        StartRoutine(AutoRotateAngle(2, 1.2f));
        var rest = Node.LocalScale;
        Node.TweenScale(rest * 1.1f, 0.5f);
        yield return Wait.Seconds(1);
        Node.TweenScale(rest, 0.5f).Looped(2).Eased(Ease.OutBack);
        yield return null;
        yield return Wait.Seconds(0.5f);
        UIManager.HideMaskPanel();
    }
}
