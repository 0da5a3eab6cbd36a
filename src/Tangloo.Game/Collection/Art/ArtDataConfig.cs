namespace Tangloo.Game.Collection;

/// <summary>The large pictures and descriptions of the art cards.</summary>
public sealed class ArtDataConfig
{
    public const string Address = "Data/ArtDataConfig";

    public List<ArtData> artDatas = [];

    public List<ArtData> GetArtDatas() => artDatas;
}
