/*
 * Names the screen edge for a banner; the bridge receives its number.
 */
namespace Tangloo.Game.Sdk;

public enum BannerPosition
{
    BOTTOM = 0,
    TOP = 1,
}
