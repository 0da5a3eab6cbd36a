namespace Tangloo.Game.DevTools.Authoring;

/// <summary>A named list of template paths for a level's author.</summary>
public sealed class TemplateMap : Component
{
    public const string pathRoot = "Assets/Resources/";

    public List<TemplateMapItem> templateMapItems = [];
    public TemplateMapDataGroup dataGroup = new();
    public string? textAsset;
}
