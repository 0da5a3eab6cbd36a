/*
 * Selects platforms as bits that combine: Android 1 and IOS 2 make All 3.
 */
namespace Tangloo.Game.Sdk;

[Flags]
public enum OSPlatform
{
    Android = 1,
    IOS = 2,
    All = 3,
}
