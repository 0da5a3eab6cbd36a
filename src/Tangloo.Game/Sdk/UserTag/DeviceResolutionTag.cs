/*
 * Defines the resolution tags and finds them by name; the private constructor registers each one
 * as it is created.
 */
namespace Tangloo.Game.Sdk;

public sealed class DeviceResolutionTag : BaseTag
{
    /// <summary>
    /// Must stay above the tags: static fields initialize in textual order, and the constructor
    /// writes to this map.
    /// </summary>
    private static readonly Dictionary<string, DeviceResolutionTag> ByName = [];

    public static readonly DeviceResolutionTag UNSET = new("unset");
    public static readonly DeviceResolutionTag LOW = new("low");
    public static readonly DeviceResolutionTag HIGH = new("high");
    public static readonly DeviceResolutionTag MEDIUM = new("medium");
    public static readonly DeviceResolutionTag ULTRA_HIGH = new("ultra_high");

    private DeviceResolutionTag(string name) : base(name) => ByName[name] = this;

    /// <summary>The tag of that name in any case; <see cref="UNSET"/> for any other name.</summary>
    public static DeviceResolutionTag GetDeviceResolutionTag(string? name) => name != null && ByName.TryGetValue(ToLower(name), out var tag) ? tag : UNSET;
}
