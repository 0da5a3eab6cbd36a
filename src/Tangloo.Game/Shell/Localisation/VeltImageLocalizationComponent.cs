namespace Tangloo.Game.Shell;

/// <summary>Swaps an image's picture for the one drawn for the current language, such as a title with words in it.</summary>
public sealed class VeltImageLocalizationComponent : Component, ILocalised
{
    public Sprite? curSprite;
    public LanguageSprite[] languageSprites = [];
    public bool isSetNativeSize;

    public void Refresh()
    {
        if (Node.Get<Image>() is not { } image)
            return;

        image.Sprite = LocalisedSprites.For(languageSprites, image.Sprite) ?? curSprite;
        image.KeepAspect = !isSetNativeSize;
        if (isSetNativeSize)
            image.SetNativeSize();
    }

    protected override void OnFirstFrame() => Refresh();
}
