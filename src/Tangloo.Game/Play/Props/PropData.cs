namespace Tangloo.Game.Play;

/// <summary>The descriptions of the props and revives that the offer panels show; each type at most once.</summary>
public sealed class PropData : Asset
{
    public const string Address = "Data/PropData";

    public List<PropItem> propItems = [];
    public List<RevivePropItem> revivePropItems = [];
}
