/*
 * Runs the two ToyShapes checks over the toy of every catalogue slot and fails with all their
 * findings, one to a line.
 */
using Tangloo.Content.Toys;

namespace Tangloo.Tests.Content.Toys;

public class ToyShapeTests
{
    [Fact]
    public void NoPartOfAnyToyIsThinnerThanKnitting() => Isolated.Run(() =>
    {
        // Slots are checked in parallel, and AsOrdered keeps the findings in catalogue order all
        // the same.
        var thin = ToyCatalogue.Slots.AsParallel().AsOrdered().SelectMany(slot => ToyShapes.Thin(slot.Toy).ToList()).ToList();
        Assert.True(thin.Count == 0, string.Join('\n', thin));
    });

    [Fact]
    public void NoPieceOfAnyToyIsMostlyBuriedInAnother() => Isolated.Run(() =>
    {
        var sunk = ToyCatalogue.Slots.AsParallel().AsOrdered().SelectMany(slot => ToyShapes.Sunk(slot.Toy).ToList()).ToList();
        Assert.True(sunk.Count == 0, string.Join('\n', sunk));
    });
}
