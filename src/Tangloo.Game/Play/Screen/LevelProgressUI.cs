/*
 * Draws a window of level points by filling the children of the Group node with numbers, icons and
 * lights, and sets the bar that runs along them. Initialized puts the strip in a blank state
 * numbered from 1, and UpdateLevel redraws it for a range of levels; both hand each point to
 * UpdateTranView.
 */
using System.Globalization;
using Tangloo.Game.Levels;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Play;

/// <summary>The strip of five level points at the top of the screen, lit up to the level being played.</summary>
public sealed class LevelProgressUI : Component
{
    private const float IconSize = 64;
    private const int NotchedScreen = 3;

    private static readonly Color PassedOutline = new(12 / 255f, 90 / 255f, 163 / 255f);
    private static readonly Color AheadOutline = new(93 / 255f, 93 / 255f, 93 / 255f);

    public int maxSize = 5;
    public SpriteAtlas? levelSpriteAtlas;

    private Image? _fillImg;
    private Node? _groupTran;

    public float FillAmount => fillImg.FillAmount;

    private Image fillImg => _fillImg ??= Node.Require<Image>("Progress/Fill");
    private Node groupTran => _groupTran ??= Node.Child("Group");

    public void Initialized()
    {
        fillImg.FillAmount = 0;
        for (int i = 0; i < groupTran.ChildCount; i++)
            UpdateTranView(groupTran.Children[i], i + 1, null, false);
    }

    public void UpdateLevel(int startLevel, int curLevel, IReadOnlyList<string> levelNames)
    {
        for (int i = 0; i < maxSize && i < groupTran.ChildCount; i++)
        {
            Sprite? sprite = null;
            if (i < levelNames.Count && LevelManager.Instance.GetNormalLevelIconPath(levelNames[i]) is { Length: > 0 } path)
                sprite = levelSpriteAtlas?.Get(path);
            UpdateTranView(groupTran.Children[i], startLevel + i, sprite, curLevel >= startLevel + i);
        }

        // The bar spans the gaps, which are one fewer than the points: with maxSize 5, startLevel
        // 11 and curLevel 13 it is 2 / 4 = 0.5, ending at the third point. The float cast keeps
        // the division from truncating to 0.
        fillImg.FillAmount = (curLevel - startLevel) / (float)(maxSize - 1);
    }

    public void UpdateTranView(Node point, int level, Sprite? sprite, bool isPass)
    {
        var num = point.Require<Label>("Num");
        num.Text = level.ToString(CultureInfo.InvariantCulture);
        num.OutlineColor = isPass ? PassedOutline : AheadOutline;
        point.Child("light").SetActive(isPass);
        var icon = point.Require<Image>("Icon");
        // Number, outline and light are already set by now, so a point without a sprite loses only
        // its icon.
        if (sprite == null)
        {
            icon.Enabled = false;
            Log.Warning($"LevelProgressUI: Sprite for level {level} is null. Disabling icon.");
            return;
        }

        icon.RectNode.Size = new Vector2(IconSize);
        (icon.KeepAspect, icon.Enabled, icon.Sprite) = (true, true, sprite);
    }

    protected override void OnEnable() =>
        RectNode.AnchoredPosition = new Vector2(0, DeviceInfo.CurrentDevice == NotchedScreen ? -195 : -165);
}
