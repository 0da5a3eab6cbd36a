/*
 * Pairs an error code with its message and holds a set of ready-made errors. EventCallback builds
 * a new object for each error the native side reports. Equality is by reference, so such an object
 * never equals a ready-made one, even with the same code; compare Code instead.
 */
namespace Tangloo.Game.Sdk;

/// <summary>An error of the ad library: a code and its message.</summary>
public sealed class AdError(int code, string msg)
{
    public static readonly AdError Wft = new(250, "wtf error");
    public static readonly AdError JustError = new(251, "just error");
    public static readonly AdError NetwrokError = new(260, "network error");
    public static readonly AdError Timeout = new(270, "timeout");
    public static readonly AdError PlatformInitFail = new(1000, "ad platform init fail");
    public static readonly AdError AdsdkInitFail = new(1001, "adsdk init fail");
    public static readonly AdError InvalidAd = new(1100, "try to show an invalid ad");
    public static readonly AdError AdTypeMismatch = new(1101, "ad type not match");
    public static readonly AdError WeakRefActivityNull = new(1102, "activity weak ref null");
    public static readonly AdError AdIsLoading = new(1103, "ad is loading");
    public static readonly AdError NoFill = new(1200, "no fill");
    public static readonly AdError AdNotAvailable = new(1201, "ad disabled or not available");
    public static readonly AdError AdgroupAllFail = new(1300, "adgroup adunits all fail");
    public static readonly AdError EmptyAdgoups = new(1302, "try to load empty adgroups in placementAdUnit");
    public static readonly AdError NoValidAdunit = new(1303, "no valid adUnit to show");
    public static readonly AdError EmptyAdunits = new(1304, "try to load empty adUnits in adgroup");
    public static readonly AdError AdLoadFail = new(2010, "ad load fail");
    public static readonly AdError AdShowFail = new(2110, "ad show fail");

    public int Code => code;
    public string Msg => msg;

    /// <summary>
    /// NoFill, for example, reads "errorCode=1200:msg=no fill".
    /// </summary>
    public override string ToString() => $"errorCode={code}:msg={msg}";
}
