/*
 * Written by number into a notification's JSON, so the values must stay stable.
 */
namespace Tangloo.Game.Sdk;

public enum InterruptionLevel
{
    Normal = 1,
    TimeSensitive = 2,
}
