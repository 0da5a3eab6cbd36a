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

    [Fact]
    public void NoPieceOfAnyToyHangsOnlyOnAPoleThroughIt() => Isolated.Run(() =>
    {
        var skewered = ToyCatalogue.Slots.AsParallel().AsOrdered().SelectMany(slot => ToyContacts.Skewered(slot.Toy).ToList()).ToList();
        Assert.True(skewered.Count == 0, string.Join('\n', skewered));
    });

    /// <summary>The place is where the toy's Knit() put the piece, as the tap check names it, not where fitting moved it.</summary>
    [Fact]
    public void ALoosePieceIsNamedWhereItsToyPutsIt() => Isolated.Run(() =>
        Assert.Equal(["LooseBead: the Sky piece at <3.0, 1.0, 0.0> touches nothing else"], ToyContacts.Loose(new LooseBead())));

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

    private sealed class LooseBead : Toy
    {
        public override string Names => "Bead|珠子";

        protected override void Knit()
        {
            Add(Shape.Ball(1), (0, 0, 0), YarnColour.Red);
            Add(Shape.Ball(0.5), (3, 1, 0), YarnColour.Sky);
        }
    }
}
