namespace Tangloo.Game.Shell;

/// <summary>Swaps a 2D sprite's picture for the one drawn for the current language.</summary>
public sealed class VeltSpriteRendererLocalizationComponent : Component, ILocalised
{
    public Sprite? curSprite;
    public LanguageSprite[] languageSprites = [];

    public void Refresh()
    {
        if (Node.Get<SpriteRenderer>() is { } renderer)
            renderer.Sprite = LocalisedSprites.For(languageSprites, renderer.Sprite) ?? curSprite;
    }

    protected override void OnFirstFrame() => Refresh();
}
