/*
 * Tests the test harness itself: that an exception logged by the game decides a child process's
 * exit code, and that a body with unsuitable captures is turned down. The first test uses
 * Isolated.Start rather than Run, so that it can inspect a failing exit code instead of failing
 * with it.
 */
namespace Tangloo.Tests.Harness;

public class HarnessTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AnExceptionThatEscapesIntoTheLogFailsTheTestUnlessTheTestExpectsIt(bool expected, int exitCode)
    {
        var (code, output) = Isolated.Start(() =>
        {
            using var game = new TestGame();
            if (expected)
                game.ExpectExceptions(exception => exception is InvalidOperationException);
            Stage.Add(new Node("Faulty")).Add<ThrowsEveryFrame>();
            game.Step();
        }).Finish();

        Assert.True(code == exitCode, output);
        // The expected trace spells out the nested class and its method, so renaming either means
        // changing this text.
        if (!expected)
            Assert.Contains($"System.InvalidOperationException: {ThrowsEveryFrame.Message}\n   at Tangloo.Tests.Harness.HarnessTests.ThrowsEveryFrame.OnFrame()",
                output, StringComparison.Ordinal);
    }

    [Fact]
    public void ABodyThatCapturesWhatCannotBeCarriedIsRefused()
    {
        List<int> numbers = [1, 2];

        // The list is neither a closure of this assembly nor a plain value, so capturing it throws
        // before any process starts, and the inner assertion never runs.
        var refusal = Assert.Throws<ArgumentException>(() => Isolated.Run(() => Assert.Equal(2, numbers.Count)));

        Assert.Contains("numbers, a List`1", refusal.Message, StringComparison.Ordinal);
    }

    private sealed class ThrowsEveryFrame : Component
    {
        public const string Message = "a component that breaks in every frame";

        protected override void OnFrame() => throw new InvalidOperationException(Message);
    }
}
