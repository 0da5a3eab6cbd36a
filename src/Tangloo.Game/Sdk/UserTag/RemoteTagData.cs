/*
 * Holds two maps, each created on first request and then cleared and refilled in place by
 * UserTagDataManager at every delivery.
 */
namespace Tangloo.Game.Sdk;

/// <summary>The tags the server sent last.</summary>
public sealed class RemoteTagData
{
    private Dictionary<string, string>? _allTagData;
    private Dictionary<string, List<string>>? _allListTagData;

    public Dictionary<string, string> GetAllTagData() => _allTagData ??= [];

    public Dictionary<string, List<string>> GetAllListTagData() => _allListTagData ??= [];
}
