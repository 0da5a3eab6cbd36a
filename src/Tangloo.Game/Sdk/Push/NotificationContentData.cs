/*
 * Holds one title and text pair of a notification's contentMap.
 */
namespace Tangloo.Game.Sdk;

public sealed class NotificationContentData(string title, string content)
{
    public string title = title;
    public string content = content;
}
