/*
 * Plays the host demo scene by tapping its buttons and reading their labels and the log. At first
 * "Init" is the one active button; tapping it renames it, disables it and brings out the rest.
 * Copies, Labels and TapCopy look the buttons up afresh on each call, so they follow the scene as
 * it changes.
 */
using Tangloo.Drive.Driving;
using Tangloo.Drive;
using Tangloo.Game.Shell;

namespace Tangloo.Tests.Game.Shell.Template;

/// <summary>The host demo, played with the pointer: "Init" first, then its ad and share buttons.</summary>
public class HostDemoTests
{
    private static readonly string[] Buttons = ["Init", "Show Reward Ad", "Show Interstitials", "Show Banner", "Hide Banner", "Share", "ShareV2"];

    [Fact]
    public void InitBringsTheButtons_ShareOnlyLogsAndShareV2Succeeds() => Isolated.Run(() =>
    {
        using var game = new TestGame("DovranMiniGameDemo");
        game.Step();
        Assert.Equal(["Init"], Labels());
        game.Tap("ButtonsContent/Button(Clone)");
        Assert.Equal(["Initialized", .. Buttons[1..]], Labels());
        Assert.False(Copies()[0].Get<Button>()!.Interactable);
        Assert.True(RadaVozoZidavuvu.Initialized);
        // Initialising already logs one share success, so the later checks must look past the
        // lines written so far.
        Assert.Single(game.Log.Messages, message => message.Contains("分享成功", StringComparison.Ordinal));

        int before = game.Log.Entries.Count;
        TapCopy(game, "Share");
        // Exactly one new line may mention sharing: "Share" logs that it ran and reports no
        // success, unlike "ShareV2" below.
        Assert.Equal(["执行分享"], game.Log.Messages.Skip(before).Where(message => message.Contains("分享", StringComparison.Ordinal)));

        before = game.Log.Entries.Count;
        TapCopy(game, "ShareV2");
        Assert.Contains(game.Log.Messages.Skip(before), message => message.Contains("Dovran Log:分享成功", StringComparison.Ordinal));

        TapCopy(game, "Show Reward Ad");
        game.Step();
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text == "激励回调成功" && label.Node.ActiveInHierarchy);
        Assert.Empty(game.Log.Errors);
    });

    /// <summary>
    /// Inactive children are left out, so a hidden node under the content does not count as a
    /// button.
    /// </summary>
    private static List<Node> Copies() => [.. Stage.Find("ButtonsContent")!.Children.Where(child => child.ActiveSelf)];

    private static List<string> Labels() => [.. Copies().Select(copy => copy.Children[0].Get<Label>()!.Text)];

    private static void TapCopy(TestGame game, string label)
    {
        // The label is the text of the copy's first child. Single throws if no active button
        // carries it or if two do, so a tap cannot land on the wrong one.
        var copy = Copies().Single(node => node.Children[0].Get<Label>()!.Text == label);
        game.TapAt(Driver.TapPoint(copy) ?? throw new InvalidOperationException(label + " cannot be reached"));
    }
}
