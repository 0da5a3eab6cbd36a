/*
 * Describes one prop for the offer panel and looks its name and description up by word id on each
 * call, so both follow Translations.
 */
namespace Tangloo.Game.Play;

/// <summary>How the offer panel presents a prop.</summary>
public sealed class PropItem
{
    public PropType propType;
    public Sprite? propName;
    public string propNameWordId = "";
    public string propContent = "";
    public string propContentWordId = "";
    public Sprite? contextIcon;

    public string GetPropName() => Translations.Get(propNameWordId);

    public string GetPropContext() => Translations.Get(propContentWordId);
}
