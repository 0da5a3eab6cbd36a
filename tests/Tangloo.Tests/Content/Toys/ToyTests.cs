/*
 * Runs ToyCheck over the toys of the catalogue and fails with advice on mending them, followed by
 * every problem found.
 */
using Tangloo.Content.Toys;

namespace Tangloo.Tests.Content.Toys;

public class ToyTests
{
    /// <summary>
    /// Printed above the problems, so that whoever changed a toy can read there what each kind of
    /// problem means.
    /// </summary>
    private const string WhatToDo = """
        These would spoil their toys in play:
        - A piece is too small or too hidden to tap when, from every one of 40 views round the toy, too few of a grid of
          rays meet it before any other piece: make it larger, or bring it further out of the pieces around it. Its place
          is the middle of its shape, in the units of the toy's Knit().
        - A broken shape has a size of zero or a point that is not a number.
        - A toy names itself in English and Chinese, as "Bumblebee|小蜜蜂".
        xvfb-run -a ./drive gallery DIR --only A-B --views draws the toys of places A to B posed, and from the front, the
        side and the back.
        """;

    [Fact]
    public void EveryPieceOfEveryToyCanBeTapped() => Isolated.Run(() =>
    {
        // A toy that stands in several slots is checked once, by its Id; otherwise its problems
        // would be repeated for each slot.
        var toys = ToyCatalogue.Slots.Select(slot => slot.Toy).DistinctBy(toy => toy.Id);
        var problems = toys.SelectMany(ToyCheck.Problems).ToList();
        Assert.True(problems.Count == 0, $"{WhatToDo}\n{string.Join('\n', problems)}");
    });
}
