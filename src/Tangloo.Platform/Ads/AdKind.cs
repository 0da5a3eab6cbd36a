/*
 * Tells apart ads that pay a reward from plain break cards.
 */
namespace Tangloo.Platform;

public enum AdKind
{
    Rewarded,
    Interstitial,
}
