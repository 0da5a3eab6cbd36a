namespace Tangloo.Game.Sdk;

/// <summary>The tags the game keeps on the device.</summary>
public sealed class LocalTagData
{
    private Dictionary<string, string>? _allTagData;
    private Dictionary<string, List<string>>? _allListTagData;

    public Dictionary<string, string> GetAllTagData() => _allTagData ??= [];

    public Dictionary<string, List<string>> GetAllListTagData() => _allListTagData ??= [];
}
