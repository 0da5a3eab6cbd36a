namespace Tangloo.Game.Sdk;

/// <summary>One tag delivery as the native side sends it.</summary>
public sealed class UserTagDataModel
{
    public InnerTagDataModel? innerTagData;
    public Dictionary<string, string>? localTagData;
    public Dictionary<string, List<string>>? localListTagData;
    public Dictionary<string, string>? remoteTagData;
    public Dictionary<string, List<string>>? remoteListTagData;
}
