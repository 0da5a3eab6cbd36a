namespace Tangloo.Game.Collection;

/// <summary>An art card's name in every language.</summary>
public sealed class ArtGoodsData : GoodsNames;
