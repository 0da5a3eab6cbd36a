/*
 * Plain mutable fields for one share, each starting as empty text, not null.
 */
namespace Tangloo.Game.Shell;

/// <summary>What one share says.</summary>
public sealed class V2ShareInfo
{
    public string title = "";
    public string query = "";
    public string imageUrl = "";
    public string templateId = "";
    public string desc = "";
}
