/*
 * Tells IABTestInitListener.OnUpdate which kind of change arrived, under fixed numbers.
 */
namespace Tangloo.Game.Sdk;

#pragma warning disable CA1707 // The names the native side uses.
public enum UpdateType
{
    USER_TAG = 0,
    REMOTE_CONFIG = 1,
    GROUP_ID_CHANGE = 2,
}
