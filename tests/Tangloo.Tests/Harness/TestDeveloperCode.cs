namespace Tangloo.Tests.Harness;

/// <summary>The hidden developer menu opens only to the code of the settings, so a test that opens it sets one before the game starts.</summary>
public static class TestDeveloperCode
{
    public const string Code = "7316";

    public static void Set() => File.WriteAllText(Path.Combine(Device.DataFolder, "settings.json"), $"{{\"developerCode\": \"{Code}\"}}");
}
