namespace Tangloo.Game.DevTools.Authoring;

/// <summary>One template of a <see cref="TemplateMap"/>, named after its object.</summary>
public sealed class TemplateMapItem : Component
{
    public int type;
    public int numType;
    public string templatePath = "";

    public TemplateMapItemData GetTemplateMapItemData() => new(Node.Name, templatePath, type, numType);
}
