/*
 * Tells GridLayout whether consecutive cells fill rows or columns first.
 */
namespace Tangloo.Engine.UI;

public enum GridAxis
{
    Horizontal,
    Vertical,
}
