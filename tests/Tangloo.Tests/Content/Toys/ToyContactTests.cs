using Tangloo.Content.Board;
using Tangloo.Content.Toys;

namespace Tangloo.Tests.Content.Toys;

public class ToyContactTests
{
    [Fact]
    public void EveryPieceOfEveryToyTouchesTheRest() => Isolated.Run(() =>
    {
        var loose = ToyCatalogue.Slots.Select(slot => slot.Toy).SelectMany(ToyContacts.Loose).ToList();
        Assert.True(loose.Count == 0, string.Join('\n', loose));
    });

    /// <summary>What stands on something that is itself held by one piece: smoke on a chimney, sails on their arms, cases on a roof rack, a ladder.</summary>
    [Theory]
    [InlineData("Train", new[] { YarnColour.Cream })]
    [InlineData("Windmill", new[] { YarnColour.Orange, YarnColour.Brown })]
    [InlineData("Car", new[] { YarnColour.Charcoal, YarnColour.Cream, YarnColour.Brown, YarnColour.Blue, YarnColour.Yellow })]
    [InlineData("FireEngine", new[] { YarnColour.Yellow })]
    public void NoChainIsLeftInTheAirWhenOnePieceIsUnwound(string id, YarnColour[] watched) => Isolated.Run(() =>
    {
        var toy = ToyCatalogue.Slots.Select(slot => slot.Toy).First(toy => toy.Id == id);
        var hanging = ToyContacts.LeftHanging(toy, watched.ToHashSet()).ToList();
        Assert.True(hanging.Count == 0, string.Join('\n', hanging));
    });
}
