using Tangloo.Content.Toys;

namespace Tangloo.Tests.Content.Toys;

public class ToyTests
{
    [Fact]
    public void EveryPieceOfEveryToyCanBeTapped() => Isolated.Run(() =>
        Assert.Equal("", string.Join('\n', ToyCatalogue.Slots.Select(slot => slot.Toy).DistinctBy(toy => toy.Id).SelectMany(ToyCheck.Problems))));
}
