namespace Tangloo.Game.Sdk;

public sealed class AdValueTag : BaseTag
{
    private static readonly Dictionary<string, AdValueTag> ByName = [];

    public static readonly AdValueTag UNSET = new("unset");
    public static readonly AdValueTag LOW = new("low");
    public static readonly AdValueTag HIGH = new("high");
    public static readonly AdValueTag MEDIUM = new("medium");

    private AdValueTag(string name) : base(name) => ByName[name] = this;

    /// <summary>The tag of that name in any case; <see cref="UNSET"/> for any other name.</summary>
    public static AdValueTag GetAdValueTag(string? name) => name != null && ByName.TryGetValue(ToLower(name), out var tag) ? tag : UNSET;
}
