/*
 * Names the kinds of permission request; zero matches no member.
 */
namespace Tangloo.Game.Sdk;

public enum RequestPermissionType
{
    System = 1,
    SystemAndSetting = 2,
    Setting = 3,
    Provisional = 4,
}
