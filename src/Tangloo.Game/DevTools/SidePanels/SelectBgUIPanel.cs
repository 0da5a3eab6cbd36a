/*
 * Shows a scrolling list of pictures and sets the chosen one as the scene's background at once.
 * ShowUI clones the panel under a parent, OnCreate finds the parts by node name, and OnFirstFrame
 * then makes a toggle for each sprite from the template found there. Closing only destroys the
 * panel, so the last background chosen stays.
 */
using Tangloo.Game.Shell;

namespace Tangloo.Game.DevTools;

/// <summary>Picks the scene's background picture for this run; the choice is not saved.</summary>
public sealed class SelectBgUIPanel : Component
{
    public const string TemplateName = "UIPrefab/SelectBgUIPanel";

    public List<Sprite> bgSprites = [];
    public CameraManager? cameraManager;
    public ToggleGroup? toggleGroup;
    public ScrollView? scrollRect;
    public Toggle? toggleTemplate;
    public Button? closeBtn;

    public static void ShowUI(Node? parent)
    {
        if (parent == null || Assets.Load<Node>(TemplateName) is not { } template)
            return;

        var panel = template.Clone(parent);
        panel.Name = "SelectBgUIPanel";
        panel.SetActive(true);
        panel.SetAsLastSibling();
    }

    public void CreateToggle(Sprite bgSprite)
    {
        var toggle = toggleTemplate!.Node.Clone(scrollRect!.Content).Require<Toggle>();
        (toggle.Node.Find("Picture") ?? toggle.Node).Get<Image>()?.Sprite = bgSprite;
        toggle.Group = toggleGroup;
        // Changed reports switching off as well as on, so only the toggle being switched on sets
        // the background; the one losing the choice must not put its own picture back.
        toggle.Changed.Add(isOn =>
        {
            if (isOn)
                cameraManager?.SetDefaultBg(bgSprite);
        });
        toggle.Node.SetActive(true);
    }

    public void OnClickCloseButton() => Node.Destroy();

    protected override void OnCreate()
    {
        cameraManager = CameraManager.Instance;
        toggleGroup = Node.Get<ToggleGroup>();
        scrollRect = Node.GetInChildren<ScrollView>(includeInactive: true);
        toggleTemplate = scrollRect?.Viewport?.Find("TogglePrefab")?.Get<Toggle>();
        // The template sits in the viewport itself, so it is hidden to keep it off the screen;
        // CreateToggle activates each copy.
        toggleTemplate?.Node.SetActive(false);
        closeBtn = Node.Find("CloseButton")?.Get<Button>();
        closeBtn?.Clicked.Add(OnClickCloseButton);
    }

    protected override void OnFirstFrame()
    {
        foreach (var sprite in bgSprites)
            CreateToggle(sprite);
    }

    protected override void OnDestroy() => closeBtn?.Clicked.Remove(OnClickCloseButton);
}
