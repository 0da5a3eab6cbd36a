/*
 * Holds template records in a list that starts empty, not null.
 */
namespace Tangloo.Game.DevTools.Authoring;

public sealed class TemplateMapDataGroup
{
    public List<TemplateMapItemData> dataItems = [];
}
