namespace Tangloo.Game.Sdk;

/// <summary>How the user-id library is started. The setters return the record, so that calls chain.</summary>
public sealed class ZoridSettings
{
    private bool _isDebug;
    private string _uuid = "";

    public ZoridSettings SetDebug(bool isDebug)
    {
        _isDebug = isDebug;
        return this;
    }

    public ZoridSettings SetUuid(string uuid)
    {
        _uuid = uuid;
        return this;
    }

    public bool IsDebug() => _isDebug;

    public string GetUuid() => _uuid;
}
