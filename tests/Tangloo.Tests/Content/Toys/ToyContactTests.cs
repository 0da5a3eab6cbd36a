using Tangloo.Content.Toys;

namespace Tangloo.Tests.ContentTests;

public class ToyContactTests
{
    [Fact]
    public void EveryPieceOfEveryToyTouchesTheRest() => Isolated.Run(() =>
    {
        var loose = ToyCatalogue.Slots.Select(slot => slot.Toy).SelectMany(ToyContacts.Loose).ToList();
        Assert.True(loose.Count == 0, string.Join('\n', loose));
    });
}
