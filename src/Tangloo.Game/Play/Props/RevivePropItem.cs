namespace Tangloo.Game.Play;

/// <summary>How the revive offer presents one way of freeing the board.</summary>
public sealed class RevivePropItem
{
    public RevivePropType propType;
    public string propContent = "";
    public string propContentWordId = "";
    public Sprite? contextIcon;

    public string GetPropContext() => Translations.Get(propContentWordId);
}
