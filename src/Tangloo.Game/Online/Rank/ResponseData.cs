using System.Text.Json.Nodes;

namespace Tangloo.Game.Online.Rank;

/// <summary>Every reply of the rank server, and the record a list cache keeps. <c>data</c> is read again by its call's type.</summary>
public sealed class ResponseData
{
    public int code;
    public string msg = "";
    public long utime;
    public JsonNode? data;
}
