/*
 * Maps the network names reported by the native side to one shared object each. The private
 * constructor enters every network in a name table while the static fields are being set up, and
 * FromName looks names up there. Because no other code can create a network, comparing references
 * is enough to compare networks. A new network needs only another static field with its name in
 * lower case.
 */
namespace Tangloo.Game.Sdk;

/// <summary>An ad network, by the name that the native side reports. Each network is one object.</summary>
public sealed class AdPlatform
{
    /// <summary>
    /// Must stay above the networks: static fields are initialized in the order they are written,
    /// and each constructor call below writes to this table. Moved under them, it would still be
    /// null and the type would fail to load.
    /// </summary>
    private static readonly Dictionary<string, AdPlatform> _platformNameDic = [];

    public static readonly AdPlatform ADMOB = new("admob");
    public static readonly AdPlatform ADMOBMEDIATION = new("admobmediation");
    public static readonly AdPlatform FACEBOOK = new("facebook");
    public static readonly AdPlatform VELT = new("veltads");
    public static readonly AdPlatform APPLOVIN = new("applovin");
    public static readonly AdPlatform APPLOVINMAX = new("max");
    public static readonly AdPlatform VUNGLE = new("vungle");
    public static readonly AdPlatform ADCOLONY = new("adcolony");
    public static readonly AdPlatform CHARTBOOST = new("chartboost");
    public static readonly AdPlatform IRONSOURCE = new("ironsource");
    public static readonly AdPlatform GDTAD = new("gdtad");
    public static readonly AdPlatform BUAD = new("buad");
    public static readonly AdPlatform PANGLE = new("pangle");
    public static readonly AdPlatform MOPUB = new("mopub");
    public static readonly AdPlatform SMAATO = new("smaato");
    public static readonly AdPlatform CRITEO = new("criteo");
    public static readonly AdPlatform FYBER = new("fyber");
    public static readonly AdPlatform BIDDERDESK = new("bidderdesk");
    public static readonly AdPlatform INMOBI = new("inmobi");
    public static readonly AdPlatform AMAZON = new("amazon");
    public static readonly AdPlatform MINTEGRAL = new("mintegral");
    public static readonly AdPlatform TAPJOY = new("tapjoy");
    public static readonly AdPlatform YANDEX = new("yandex");
    public static readonly AdPlatform SIGMOB = new("sigmob");
    public static readonly AdPlatform KUAISHOU = new("kuaishou");
    public static readonly AdPlatform PUBMATIC = new("pubmatic");
    public static readonly AdPlatform BRISORA = new("brisora");
    public static readonly AdPlatform BIDMACHINE = new("bidmachine");
    public static readonly AdPlatform OPPO = new("oppo");
    public static readonly AdPlatform MAIO = new("maio");
    public static readonly AdPlatform TOPON = new("topon");
    public static readonly AdPlatform NEND = new("nend");
    public static readonly AdPlatform ABUAD = new("abuad");
    public static readonly AdPlatform APS = new("aps");
    public static readonly AdPlatform MYTARGET = new("mytarget");
    /// <summary>
    /// Also the answer of FromName for null and for names not in the table, so callers never get
    /// null.
    /// </summary>
    public static readonly AdPlatform UNKNOWN = new("unknown");

    private AdPlatform(string name)
    {
        Name = name;
        // The name is the key exactly as given, while FromName lowers its input first. "AdMob"
        // becomes "admob" and finds ADMOB; a key registered with capitals could never be found.
        _platformNameDic[name] = this;
    }

    public string Name { get; }

    /// <summary>The network of that name, in any case; <see cref="UNKNOWN"/> for a name that is not known.</summary>
    public static AdPlatform FromName(string? name) =>
        name != null && _platformNameDic.TryGetValue(name.ToLowerInvariant(), out var platform) ? platform : UNKNOWN;

    public override string ToString() => Name;

    /// <summary>
    /// Agrees with Equals, since one object has one unchanging name and so one hash.
    /// </summary>
    public override int GetHashCode() => Name.GetHashCode(StringComparison.Ordinal);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);
}
