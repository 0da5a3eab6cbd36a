/*
 * Builds the child layout that the rest of the class looks up by name. Each part is made only when
 * no direct child bears its name, so a second run adds nothing.
 */
namespace Tangloo.Game.Shell;

// Tidying a panel template by hand: its content under "BasePanel", a dark backdrop "BG" behind it.
public abstract partial class BaseUIMono
{
    public const string BackdropName = "BG";

    public static readonly Color BackdropColor = Color.Black.WithAlpha(0.95f);

    public void CreatePanel()
    {
        if (ChildNamed("BasePanel") == null)
        {
            // Copied before the inner panel is added, so that the moves don't disturb the list and
            // the inner panel is not moved into itself.
            var content = Node.Children.ToArray();
            Node.GetOrAdd<CanvasGroup>();
            var inner = Node.AddChild(new RectNode("BasePanel") { Pivot = new Vector2(0.5f, 0.5f) }).Stretch();
            foreach (var child in content)
                child.SetParent(inner);
            // The cached value may be the panel itself, the fallback used while "BasePanel" was
            // missing; the next read finds the new child.
            _basePanel = null;
        }

        if (ChildNamed(BackdropName) == null)
        {
            var backdrop = Node.AddChild(new RectNode(BackdropName) { Pivot = new Vector2(0.5f, 0.5f) }).Stretch();
            backdrop.Add(new Image { Color = BackdropColor });
            backdrop.SetAsFirstSibling();
        }
    }

    public void SetMask()
    {
        if (Node.ChildCount == 0 || ChildNamed(BackdropName)?.Get<Image>() is not { } image)
            return;

        image.Sprite = null;
        image.Color = BackdropColor;
    }

    private Node? ChildNamed(string name) => Node.Children.FirstOrDefault(child => child.Name == name);
}
