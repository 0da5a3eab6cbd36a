using System.Text.Json;

namespace Tangloo.Game.Sdk;

/// <summary>All that the user-tag library knows of the player: its own tags, local tags and remote tags.</summary>
public sealed class UserTagData
{
    private InnerTagData? _innerTagData;
    private LocalTagData? _localTagData;
    private RemoteTagData? _remoteTagData;

    public InnerTagData GetInnerTagData() => _innerTagData ??= new InnerTagData();

    public LocalTagData GetLocalTagData() => _localTagData ??= new LocalTagData();

    public RemoteTagData GetRemoteTagData() => _remoteTagData ??= new RemoteTagData();

    /// <summary>Every tag as text: inner, local, local lists, remote, remote lists; a key keeps its first place and its last value.</summary>
    public OrderedDictionary<string, string> GetAllTagData()
    {
        var all = GetInnerTagData().GetAllTagData();
        void SetAll(Dictionary<string, string> map)
        {
            foreach (var (key, value) in map)
                all[key] = value;
        }

        void SetAllLists(Dictionary<string, List<string>> map)
        {
            foreach (var (key, value) in map)
                all[key] = JsonSerializer.Serialize(value);
        }

        SetAll(GetLocalTagData().GetAllTagData());
        SetAllLists(GetLocalTagData().GetAllListTagData());
        SetAll(GetRemoteTagData().GetAllTagData());
        SetAllLists(GetRemoteTagData().GetAllListTagData());
        return all;
    }
}
