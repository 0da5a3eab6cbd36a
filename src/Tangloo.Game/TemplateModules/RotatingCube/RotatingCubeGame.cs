using Tangloo.Game.Shell;

namespace Tangloo.Game.RotatingCube;

/// <summary>The template's sample game: a cube turning 15 degrees a second about y and z, and a way back to the menu.</summary>
public sealed class RotatingCubeGame : Component
{
    private static readonly Vector3 DegreesPerSecond = new(0, 15, 15);

    // Kept here: angles read back from the rotation may be another triple for the same pose, and would jump when added to.
    private Vector3 _angles;

    public void OnBackBtnClk()
    {
        GlobalAudio.Instance.PlaySfx(Sfx.ButtonClick, 1, false);
        GlobalGameLauncher.Instance.CloseGame(false);
    }

    protected override void OnCreate() => _angles = Node.EulerAngles;

    protected override void OnFrame()
    {
        _angles += Time.Delta * DegreesPerSecond;
        Node.EulerAngles = _angles;
    }
}
