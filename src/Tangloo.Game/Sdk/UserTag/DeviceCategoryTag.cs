namespace Tangloo.Game.Sdk;

public sealed class DeviceCategoryTag : BaseTag
{
    private static readonly Dictionary<string, DeviceCategoryTag> ByName = [];

    public static readonly DeviceCategoryTag UNSET = new("unset");
    public static readonly DeviceCategoryTag TABLET = new("tablet");
    public static readonly DeviceCategoryTag MOBILE = new("mobile");

    private DeviceCategoryTag(string name) : base(name) => ByName[name] = this;

    /// <summary>The tag of that name in any case; <see cref="UNSET"/> for any other name.</summary>
    public static DeviceCategoryTag GetDeviceCategoryTag(string? name) => name != null && ByName.TryGetValue(ToLower(name), out var tag) ? tag : UNSET;
}
