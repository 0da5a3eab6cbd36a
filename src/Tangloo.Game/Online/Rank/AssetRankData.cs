namespace Tangloo.Game.Online.Rank;

/// <summary>What the weekly board loads: its template, avatars, flags and the country list.</summary>
public sealed class AssetRankData
{
    private static AssetRankData? _instance;

    public static AssetRankData Instance => _instance ??= new AssetRankData();

    public static Node? GetAssetGlobalRankUIPanel() => Assets.Load<Node>(GlobalRankManager.BoardTemplate);
}
