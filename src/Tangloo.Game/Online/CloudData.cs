namespace Tangloo.Game.Online;

public sealed class CloudData
{
    /// <summary>The packed player record; empty when the server has none.</summary>
    public string json = "";
}
