/*
 * Shows the level's target item as two stacked pictures, grey below and coloured above, and fills
 * the upper one with progress. Init resets the widget and starts SetUp, or leaves that to OnEnable
 * while a parent is hidden. SetUp waits for the goods data, lets CollectDataManager choose the
 * item and loads both pictures. Progress arrives through updateProgress, which Init points at
 * UpdateView.
 */
using System.Collections;
using System.Globalization;

namespace Tangloo.Game.Collection;

/// <summary>The level's goods item on the in-level screen: a grey outline that fills with colour as yarn is collected.</summary>
public sealed class CollectTargetTran : Component
{
    private const float PictureSize = 256;

    public Label progressText = null!;
    public Image targetImageBg = null!;
    public Image fillImage = null!;
    public int curRewardId;
    public string nickName = "";
    public SpriteAtlas[] spriteAtlas = [];
    public Action<float>? updateProgress;
    public Action? onClickAction;

    private Button _collectBtn = null!;
    /// <summary>
    /// Set by Init when the routine could not start yet, and used up by the next OnEnable.
    /// </summary>
    private bool _isSetUpPending;

    public int CurRewardId => curRewardId;

    public Sprite? GetSprite() => fillImage.Sprite;

    public string GetNickName() => nickName;

    public void SetInteractable(bool enabled) => _collectBtn.Interactable = enabled;

    /// <summary>
    /// Resets the widget for a new level and picks its item. A screen made while its layer is still hidden (as after a
    /// scene reload) picks the item once the layer shows.
    /// </summary>
    public void Init(Action? clickAction)
    {
        Initialized();
        Node.SetActive(true);
        updateProgress = UpdateView;
        onClickAction = clickAction;
        _collectBtn = Node.Require<Button>();
        _collectBtn.Interactable = true;
        // The node itself was switched on above, so it can only be inactive here because of a
        // hidden parent.
        _isSetUpPending = !Node.ActiveInHierarchy;
        if (!_isSetUpPending)
            StartRoutine(SetUp());
    }

    public void Initialized()
    {
        progressText = Node.Require<Label>("ProgressText");
        targetImageBg = Node.Require<Image>("Target");
        fillImage = Node.Require<Image>("Target/FillImage");
        fillImage.FillAmount = 0;
        progressText.Text = "0%";
    }

    public void UpdateView(float progress)
    {
        fillImage.FillAmount = progress;
        // Halves round away from zero: 0.125 is 12.5 and shows as "13%".
        progressText.Text = ((int)MathF.Round(progress * 100, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    protected override void OnCreate()
    {
        if (spriteAtlas.Length >= 2)
            CollectSpriteManager.Instance.Initialized(spriteAtlas);
        _collectBtn = Node.Require<Button>();
        _collectBtn.Clicked.Add(OnClick);
    }

    protected override void OnEnable()
    {
        if (!_isSetUpPending)
            return;

        // Cleared before the start, so hiding and showing the widget again later does not choose
        // another item in mid-level.
        _isSetUpPending = false;
        StartRoutine(SetUp());
    }

    protected override void OnDestroy() => _collectBtn.Clicked.Remove(OnClick);

    private void OnClick() => onClickAction?.Invoke();

    private IEnumerator SetUp()
    {
        Initialized();
        var goods = CollectDataManager.Instance;
        // Until the data is ready, curRewardId and nickName keep their earlier values.
        yield return Wait.Until(() => goods.IsReady);
        curRewardId = goods.ChooseTargetId();
        nickName = goods.GetRewardGoodsConfigById(curRewardId)?.Name ?? "";
        yield return null;

        // If no item was chosen (id 0 or less) the pictures of item 1 are shown, while curRewardId
        // keeps the chosen value and the name still comes from it.
        var row = goods.GetRewardGoodsConfigById(curRewardId > 0 ? curRewardId : 1);
        if (row == null)
            yield break;

        var pictures = CollectSpriteManager.Instance;
        Show(targetImageBg, pictures.GetRewardGoodsTextureByType(row.GreyImgName, row.Group));
        Show(fillImage, pictures.GetRewardGoodsTextureByType(row.ImgName, row.Group));
    }

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        // Both pictures get the same square and keep their aspect, so that the coloured fill lies
        // over its grey outline.
        image.RectNode.Size = new Vector2(PictureSize);
        image.KeepAspect = true;
    }
}
