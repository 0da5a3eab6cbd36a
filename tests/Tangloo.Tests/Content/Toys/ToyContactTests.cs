using Tangloo.Content.Toys;

namespace Tangloo.Tests.Content.Toys;

public class ToyContactTests
{
    [Fact]
    public void EveryPieceOfEveryLevelsToyTouchesTheRest() => Isolated.Run(() =>
    {
        var loose = ToyCatalogue.Slots.Where(slot => !slot.IsChallenge).Select(slot => slot.Toy).SelectMany(ToyContacts.Loose).ToList();
        Assert.True(loose.Count == 0, string.Join('\n', loose));
    });
}
