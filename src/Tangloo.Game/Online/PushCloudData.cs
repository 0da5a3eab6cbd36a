namespace Tangloo.Game.Online;

public sealed class PushCloudData : BaseRequestData
{
    /// <summary>The packed player record.</summary>
    public string json = "";
}
