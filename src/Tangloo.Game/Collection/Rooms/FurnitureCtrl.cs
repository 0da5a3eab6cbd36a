/*
 * Keeps a row of room nodes under roomRoot and slides that root so that the room at moveIndex is
 * in view. Load starts a routine that waits for the saved progress, settles which room is being
 * decorated (currentUnLockRoomID) and which was looked at last, makes the latter and sets
 * IsLoadComplete, which GetCurrentUnLockRoom requires. During a drag, OnFrame moves the row,
 * changes moveIndex and makes rooms as they are reached; buying the last piece of a room advances
 * currentUnLockRoomID. The rooms made stay in furnitureInstances, keyed by their index in
 * roomsRes, until UnLoad or DestroyOtherRooms destroys them.
 */
using System.Collections;
using Tangloo.Game.Play;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>
/// The row of rooms behind the lobby: one room in view at a time, the one being decorated, those done before it and
/// the bare ones after. Rooms are made as the player swipes to them and dropped when decoration ends.
/// </summary>
public sealed partial class FurnitureCtrl : Component
{
    public const string Address = "Rooms/FurnitureCtrl";
    public const string SelectedRoomKey = "Room_CurrentPlayerSelectedRoomId";

    private static FurnitureCtrl? _instance;

    public List<FurnitureViewDataList> roomsRes = [];
    public int currentUnLockRoomID = -1;
    public Node? roomRoot;
    public int moveIndex;
    /// <summary>
    /// Starts at -1, which is no room's index, so the first frame already settles which rooms are
    /// active.
    /// </summary>
    public int preIndex = -1;
    public FurnitureDisplayView? displayView;
    public VirtualCamera? virtualCamera;
    public float furnitureDistance = 10;
    public int[] layerIds = [17, 18, 19];

    [NotCopied] private readonly Dictionary<int, DecorationRoom> furnitureInstances = [];
    [NotCopied] private DecorationRoom? _currentRoom;
    [NotCopied] private Tween? _snapTween;
    /// <summary>
    /// Set by UnLoad so that a second call destroys nothing; Loading and GetCurrentUnLockRoom clear
    /// it once there are rooms again.
    /// </summary>
    [NotCopied] private bool _isDestroyed;

    /// <summary>
    /// A cached controller that no longer exists is looked up again, inactive ones included; the
    /// result is null when the stage has none.
    /// </summary>
    public static FurnitureCtrl? Instance => _instance.Exists() ? _instance : _instance = Stage.Find<FurnitureCtrl>(includeInactive: true);

    public static int CurrentPlayerSelectedRoomId
    {
        get => RadaVozoZidavuvu.PlayerPrefs.GetInt(SelectedRoomKey, -1);
        set => RadaVozoZidavuvu.PlayerPrefs.SetInt(SelectedRoomKey, value);
    }

    /// <summary>
    /// Raised once the next room is in place, with the index of that new room, not of the one just
    /// finished: completing room 2 passes 3.
    /// </summary>
    public event Action<int>? OnFurnitureCompleted;

    /// <summary>Kept across scenes: the win that asks for the guide may come before the lobby was ever shown.</summary>
    public static bool IsNeedShowGuide { get; set; }
    public bool IsLoadComplete { get; private set; }
    public bool IsSelectCurrent => currentUnLockRoomID == moveIndex;
    public bool IsRoomCanDecorate => IsSelectCurrent && FurnitureData.Data.HaveAnyLockedFurniture();
    public IReadOnlyDictionary<int, DecorationRoom> Instances => furnitureInstances;

    /// <summary>The lobby's rooms: made from their template when the scene has none, then loaded.</summary>
    public static async Task LoadInLobby()
    {
        var controller = Instance ?? Assets.Load<Node>(Address)?.Clone()?.Get<FurnitureCtrl>();
        if (controller == null)
        {
            Log.Error("There are no rooms to show behind the lobby");
            return;
        }

        controller.Load();
        // The second condition ends the wait if the controller is destroyed before its routine has
        // finished.
        await Later.Until(() => controller.IsLoadComplete || !controller.IsAlive);
    }

    public static void UnLoadInLobby() => Instance?.UnLoad();

    public void Load()
    {
        IsLoadComplete = false;
        StartRoutine(Loading());
    }

    public void UnLoad()
    {
        IsLoadComplete = false;
        // IsLoadComplete is cleared even when this returns early, so GetCurrentUnLockRoom refuses
        // until the next Load.
        if (!FurnitureData.Instance.IsInit || _isDestroyed)
            return;
        foreach (var room in furnitureInstances.Values)
            room.Node.DestroyNow();
        furnitureInstances.Clear();
        _currentRoom = null;
        currentUnLockRoomID = -1;
        PlaceRoomRoot(0);
        moveIndex = 0;
        _snapTween?.Kill();
        _isDragging = false;
        _isDestroyed = true;
        displayView?.ClearAllViews();
    }

    /// <summary>
    /// Gives the room being decorated, making it when the player has not swiped to it or
    /// DestroyOtherRooms removed it. Null before loading is complete, or when the index lies
    /// outside roomsRes and GenerateFurniture makes nothing.
    /// </summary>
    public DecorationRoom? GetCurrentUnLockRoom()
    {
        if (!IsLoadComplete)
        {
            Log.Error("家具数据未加载完成，无法获取当前未解锁的房间");
            return null;
        }

        if (!furnitureInstances.TryGetValue(currentUnLockRoomID, out var room))
        {
            GenerateFurniture(currentUnLockRoomID);
            if (!furnitureInstances.TryGetValue(currentUnLockRoomID, out room))
                return null;
            room.InitData(this, roomsRes[currentUnLockRoomID]);
            room.roomId = currentUnLockRoomID;
        }

        _currentRoom = room;
        _isDestroyed = false;
        return room;
    }

    public void DestroyOtherRooms()
    {
        CurrentPlayerSelectedRoomId = moveIndex;
        PlaceRoomRoot(moveIndex);
        // ToArray takes a snapshot, so entries can be removed from the dictionary while the loop
        // runs.
        foreach (var (index, room) in furnitureInstances.Where(pair => pair.Key != moveIndex).ToArray())
        {
            room.Node.DestroyNow();
            furnitureInstances.Remove(index);
        }

        // The room being decorated may be among those just destroyed, when the player was looking
        // at another one; GetCurrentUnLockRoom makes it anew on demand.
        if (_currentRoom is { IsAlive: false })
            _currentRoom = null;
        ShowOnly(moveIndex);
    }

    public IEnumerator ForceToGuide()
    {
        yield return null;
        CurrentPlayerSelectedRoomId = currentUnLockRoomID;
        PlaceRoomRoot(currentUnLockRoomID);
        moveIndex = currentUnLockRoomID;
        ShowOnly(moveIndex);
    }

    /// <summary>The lobby's own way into a level, so that the camera moves and the level starts.</summary>
    public void GoToGame() => GameManager.Instance?.GoToGameAsync(GameMode.NormalGameMode).Forget();

    public void UpdateSprite(int roomId)
    {
        if (roomId < 0 || roomId >= roomsRes.Count)
            Log.Error("房间ID超出范围，无法更新背景");
        else
            CameraManager.Instance?.SwitchCameraBg(roomsRes[roomId].roomBackground);
    }

    protected override void OnCreate()
    {
        _instance = this;
        roomRoot ??= Node.Find("RoomRoot");
        // A screen 1080 wide gives a spacing of 10, one 1620 wide (1.5 - 1) * 2 + 10 = 11.
        // GenerateFurniture and PlaceRoomRoot must use the same spacing, or the rooms would miss
        // the centre.
        furnitureDistance = (Screen.Size.X / 1080f - 1) * 2 + 10;
    }

    protected override void OnFrame()
    {
        // The drag comes first, so a change it makes to moveIndex is acted on in the same frame.
        if (_isDragging)
            Drag();
        if (moveIndex != preIndex)
        {
            preIndex = moveIndex;
            // Neighbours stay active because a swipe brings them into view: at moveIndex 3, rooms
            // 2 to 4 are on and the others off.
            foreach (var (index, room) in furnitureInstances)
                room.Node.SetActive(Math.Abs(index - moveIndex) <= 1);
        }
    }

    private IEnumerator Loading()
    {
        while (!FurnitureData.Instance.IsInit)
            yield return null;
        // This has to precede SelectedRoom, which falls back on the currentUnLockRoomID set here.
        OpenCurrentRoom();
        moveIndex = SelectedRoom();
        PlaceRoomRoot(moveIndex);
        if (!GlobalData.Instance.isNewPlayer && FurnitureData.Instance.guideStep == 0)
            IsNeedShowGuide = true;
        UpdateSprite(moveIndex);
        GenerateFurniture(moveIndex);
        ShowOnly(moveIndex);
        _isDestroyed = false;
        // Set last, since LoadInLobby waits for it and GetCurrentUnLockRoom takes it to mean that
        // the indices are settled.
        IsLoadComplete = true;
    }

    /// <summary>A room saved with nothing left to buy (the game closed as it rolled over) opens the next one now.</summary>
    private void OpenCurrentRoom()
    {
        var data = FurnitureData.Data;
        // The saved level is clamped before it is used as an index: with 5 rooms, a saved level of
        // 7 reads the piece count of room 4. The list must hold at least one room, as Math.Clamp
        // throws when its maximum is below its minimum.
        data.KeepWithin(roomsRes.Count, roomsRes[Math.Clamp(data.roomLevel, 0, roomsRes.Count - 1)].count);
        currentUnLockRoomID = data.roomLevel;
        // With 5 rooms and room 2 finished, 4 >= 3 holds and both currentUnLockRoomID and the
        // saved roomLevel become 3. A finished last room stays current.
        if (!data.HaveAnyLockedFurniture() && roomsRes.Count - 1 >= data.roomLevel + 1)
        {
            currentUnLockRoomID++;
            data.UnLockNewRoom(roomsRes[currentUnLockRoomID].count);
            FurnitureData.Instance.SaveData();
        }
    }

    /// <summary>The room looked at last; one saved outside the list (a shorter list, a bad drag) shows the current room.</summary>
    private int SelectedRoom()
    {
        int selected = CurrentPlayerSelectedRoomId;
        if (selected < 0 || selected >= roomsRes.Count)
        {
            // Only an index past the end is worth a warning; a negative one includes the -1 read
            // when nothing was saved.
            if (selected >= 0)
                Log.Warning($"The saved room {selected} is not among the {roomsRes.Count} rooms");
            selected = currentUnLockRoomID;
            CurrentPlayerSelectedRoomId = selected;
        }

        return selected;
    }

    private void GenerateFurniture(int roomId)
    {
        if (roomId < 0 || roomId >= roomsRes.Count)
        {
            Log.Error("房间ID超出范围，无法生成家具");
            return;
        }

        if (furnitureInstances.ContainsKey(roomId))
        {
            Log.Warning($"房间ID {roomId} 的家具已经存在，无法重复生成");
            return;
        }

        var config = roomsRes[roomId];
        var node = config.roomPrefab!.Clone(roomRoot);
        node.Name = config.Name;
        // Offsets mirror those of PlaceRoomRoot: at spacing 10, room 3 stands at 30 and the root
        // moves to -30, which brings it to 0.
        node.LocalPosition = node.LocalPosition with { X = furnitureDistance * roomId };
        var room = node.GetOrAdd<DecorationRoom>();
        furnitureInstances[roomId] = room;
        node.SetActive(true);
        room.InitData(this, config);
        room.SetVolumeProfileOn(false);
        // Layers repeat in turn, so adjacent rooms differ: with three layers, room 4 takes entry 4
        // % 3 = 1, layer 18.
        room.SetLayer(layerIds[roomId % layerIds.Length]);
    }

    /// <summary>
    /// Switches the volume profile and the camera background to one room; it hides no nodes, which
    /// is left to OnFrame.
    /// </summary>
    private void ShowOnly(int roomId)
    {
        foreach (var (index, room) in furnitureInstances)
            room.SetVolumeProfileOn(index == roomId);
        UpdateSprite(roomId);
    }

    private void PlaceRoomRoot(int roomId)
    {
        if (roomRoot != null)
            roomRoot.LocalPosition = new Vector3(-furnitureDistance * roomId, 0, roomRoot.LocalPosition.Z);
    }
}
