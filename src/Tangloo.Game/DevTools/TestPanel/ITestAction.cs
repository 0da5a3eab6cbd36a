namespace Tangloo.Game.DevTools;

/// <summary>What a test panel shows: its buttons and its live lines, asked for once.</summary>
public interface ITestAction
{
    List<TestItem> GatActions();

    List<TestView>? GetViews();
}
