using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Meta;

/// <summary>A slowly turning copy of the current level's toy, for a scene that wants one in the lobby.</summary>
public sealed class LobbyDisplay : Component
{
    public bool isAutoRotate;
    public float speed = 5;
    public Node? targetObj;
    public int preLevel = -1;

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);

    /// <summary>Loads the toy only when the level changed since the last one shown.</summary>
    public async Task OnUpdateTarget()
    {
        int level = GlobalData.PlayerData.Level;
        if (level == preLevel)
            return;

        preLevel = level;
        targetObj?.Destroy();
        targetObj = await LevelManager.Instance.LoadLevelGameObject(level, Node);
        targetObj?.SetActive(true);
        targetObj?.LocalRotation = Quaternion.Identity;
    }

    protected override void OnFrame()
    {
        if (isAutoRotate)
            Node.Rotate(new Vector3(0, speed * Time.Delta, 0));
    }

    protected override void OnDestroy() => targetObj?.Destroy();
}
