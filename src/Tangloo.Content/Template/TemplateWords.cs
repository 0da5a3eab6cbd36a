/*
 * Adds the texts of the template scenes to Words, each as an ID with its English and Chinese
 * wording. TemplateContent calls Register before it registers the scenes that use these IDs.
 */
using Tangloo.Content.Translations;

namespace Tangloo.Content.Template;

/// <summary>The words of the template menu, the spinning cube and the host demo.</summary>
public static class TemplateWords
{
    public const string TitleID = "Template_TitleID";
    public const string CubeID = "Template_CubeID";
    public const string SoonID = "Template_SoonID";
    public const string CubeHintID = "Template_CubeHintID";
    public const string HostDemoID = "Template_HostDemoID";

    /// <summary>
    /// SoonID labels two menu buttons, so changing its row changes both.
    /// </summary>
    public static void Register() => Words.Add(
    [
        (TitleID, "Mini games", "小游戏"),
        (CubeID, "Spinning cube", "旋转方块"),
        (SoonID, "Coming soon", "敬请期待"),
        (CubeHintID, "A knitted cube, turning slowly", "慢慢转动的毛线方块"),
        (HostDemoID, "Host services", "宿主服务"),
    ]);
}
