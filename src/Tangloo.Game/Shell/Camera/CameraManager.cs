namespace Tangloo.Game.Shell;

/// <summary>
/// Chooses the view: the lobby's, the level's, or a room's while it is decorated, by the priorities of the virtual
/// cameras. Also owns the picture drawn behind the 3D scene.
/// </summary>
public sealed class CameraManager : Component
{
    public const int ShownPriority = 10;
    public const float LobbyBlend = 1;
    public const float GameBlend = 0.2f;
    public const float FurnitureBlend = 0.5f;

    private static CameraManager? _instance;

    public Sprite? defaultBg;
    public Image? bgImage;
    public VirtualCamera? lobbyCamera;
    public VirtualCamera? gameCamera;
    public CameraBrain? brain;

    private readonly List<VirtualCamera> virtualCameras = [];

    public static CameraManager? Instance => _instance.Exists() ? _instance : _instance = Stage.Find<CameraManager>();

    public IReadOnlyList<VirtualCamera> VirtualCameras => virtualCameras;

    public void SetCameraToLobby() => Show(lobbyCamera, LobbyBlend);

    public void SetCameraToGame()
    {
        Show(gameCamera, GameBlend);
        SetDefaultBg();
    }

    public void SwitchToFurnitureCamera(VirtualCamera? camera)
    {
        if (camera == null)
        {
            Log.Error("虚拟摄像机不能为空");
            return;
        }

        Lower();
        virtualCameras.Add(camera);
        Show(camera, FurnitureBlend, lowerOthers: false);
    }

    /// <summary>Chooses no other view: the caller switches back.</summary>
    public void RemoveVirtualCamera(VirtualCamera? camera)
    {
        if (camera == null)
        {
            Log.Error("虚拟摄像机不能为空");
            return;
        }

        if (!virtualCameras.Remove(camera))
        {
            Log.Warning("虚拟摄像机不在列表中");
            return;
        }

        camera.Priority = 0;
    }

    /// <summary>In the lobby the new picture waits for the next switch to a level, or for <see cref="SetDefaultBg()"/>.</summary>
    public async Task InitBg()
    {
        // The camera comes up before the record that says which picture is in use.
        await Later.Until(() => GlobalData.IsReady);
        defaultBg = await Neighbours.CurrentBgSprite();
        if (SceneStatePattern.Instance.CurrentScene != GameScene.Lobby)
            SetDefaultBg();
    }

    public void SetDefaultBg() => bgImage?.Sprite = defaultBg;

    public void SetDefaultBg(Sprite? bgSprite)
    {
        if (bgImage == null)
        {
            Log.Error("背景图片组件未设置");
            return;
        }

        defaultBg = bgSprite;
        bgImage.Sprite = bgSprite;
    }

    public void SwitchCameraBg(Sprite? bgSprite) => bgImage?.Sprite = bgSprite;

    public void EnableBg(bool enable)
    {
        if (bgImage == null)
            Log.Error("背景图片组件未设置");
        else
            bgImage.Node.SetActive(enable);
    }

    protected override void OnCreate()
    {
        if (Instance != null && Instance != this)
        {
            Node.Destroy();
            return;
        }

        _instance = this;
        brain ??= Stage.Find<CameraBrain>();
        bgImage ??= Stage.Find("BackgroundCanvas/Background")?.Get<Image>();
    }

    protected override void OnFirstFrame()
    {
        foreach (var camera in Stage.FindAll<VirtualCamera>(includeInactive: true))
        {
            virtualCameras.Add(camera);
            if (camera.Name == "LobbyCamera")
                lobbyCamera = camera;
            else if (camera.Name == "GameCamera")
                gameCamera = camera;
        }

        InitBg().Forget();
    }

    private void Show(VirtualCamera? camera, float blend, bool lowerOthers = true)
    {
        if (lowerOthers)
            Lower();
        camera?.Priority = ShownPriority;
        brain?.DefaultBlend = blend;
    }

    private void Lower()
    {
        foreach (var camera in virtualCameras)
            camera.Priority = 0;
    }
}
