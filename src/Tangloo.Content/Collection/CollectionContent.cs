using Tangloo.Content.Play;

namespace Tangloo.Content.Collection;

/// <summary>The goods, the knit pictures, the art cards and their displays.</summary>
public static class CollectionContent
{
    public static void Register()
    {
        CollectionTexts.Register();
        Names.Register();
        GoodsContent.Register();
        KnitContent.Register();
        DisplayTemplates.Register();
        CollectionScreenTemplate.Register();
        CollectionPreview.Register();
        LevelEndTemplates.KnitPanelBuilder = body => body.KnitSection().Area().At(0, 20);
    }
}
