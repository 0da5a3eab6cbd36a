/*
 * Holds the fixed running order of the game: forty levels followed by twenty challenges. The list
 * is built once, by the static initialiser, and creates one instance of each toy, so everyone who
 * reads the list or looks a toy up gets the same objects. Two small helpers make the slots and
 * differ only in a flag. As an example of a difficulty, level 10 has 6 colours, 66 visible pieces,
 * 30 covered ones and 18 regrown yarns.
 */
namespace Tangloo.Content.Toys;

/// <summary>Every level in play order, with its toy and its difficulty.</summary>
public static class ToyCatalogue
{
    // A difficulty reads: colours, visible pieces, covered pieces, regrown yarns.
    public static IReadOnlyList<ToySlot> Slots { get; } =
    [
        Level(1, new Strawberry(), new(3, 12, 9, 0)),
        Level(2, new Chick(), new(3, 18, 12, 0)),
        Level(3, new Toadstool(), new(3, 27, 12, 6)),
        Level(4, new Bear(), new(4, 36, 9, 6)),
        Level(5, new Rocket(), new(4, 48, 12, 9)),

        Level(6, new Frog(), new(4, 48, 12, 9)),
        Level(7, new Penguin(), new(5, 48, 12, 9)),
        Level(8, new Cupcake(), new(5, 60, 10, 9)),
        Level(9, new Snail(), new(5, 60, 15, 12)),
        Level(10, new Cottage(), new(6, 66, 30, 18)),

        Level(11, new Bunny(), new(6, 66, 12, 12, 0.1f)),
        Level(12, new Balloon(), new(6, 72, 15, 12, 0.1f)),
        Level(13, new Owl(), new(6, 66, 18, 12, 0.1f)),
        Level(14, new Sailboat(), new(6, 72, 9, 12, 0.1f)),
        Level(15, new Train(), new(6, 72, 15, 12, 0.1f)),

        Level(16, new Cat(), new(6, 66, 18, 12, 0.1f)),
        Level(17, new IceCream(), new(6, 72, 6, 9, 0.1f)),
        Level(18, new Pig(), new(6, 66, 9, 12, 0.1f)),
        Level(19, new Turtle(), new(6, 72, 9, 12, 0.1f)),
        Level(20, new Castle(), new(7, 72, 30, 18)),

        Level(21, new Elephant(), new(7, 78, 21, 15, 0.1f)),
        Level(22, new Cactus(), new(7, 84, 15, 15, 0.15f)),
        Level(23, new Car(), new(7, 78, 21, 15, 0.1f)),
        Level(24, new Duck(), new(7, 84, 15, 15, 0.15f)),
        Level(25, new Lion(), new(7, 84, 15, 15, 0.15f)),

        Level(26, new Octopus(), new(7, 78, 21, 15, 0.1f)),
        Level(27, new FireEngine(), new(7, 84, 6, 3, 0.05f)),
        Level(28, new Hedgehog(), new(7, 78, 12, 15, 0.1f)),
        Level(29, new Sunflower(), new(7, 84, 4, 6, 0.05f)),
        Level(30, new Lighthouse(), new(7, 78, 33, 21)),

        Level(31, new Dinosaur(), new(8, 90, 24, 18, 0.15f)),
        Level(32, new Cake(), new(8, 96, 18, 18, 0.1f)),
        Level(33, new Unicorn(), new(8, 90, 24, 18, 0.15f)),
        Level(34, new Teapot(), new(8, 96, 9, 18, 0.1f)),
        Level(35, new Peacock(), new(8, 96, 9, 18, 0.1f)),

        Level(36, new Bee(), new(8, 90, 24, 18, 0.15f)),
        Level(37, new Snowman(), new(8, 96, 3, 9, 0.1f)),
        Level(38, new Windmill(), new(8, 90, 15, 18, 0.15f)),
        Level(39, new Carousel(), new(8, 96, 18, 18, 0.1f)),
        Level(40, new Dragon(), new(8, 90, 42, 27)),

        Challenge(1, new Burger(), new(7, 72, 30, 18)),
        Challenge(2, new Robot(), new(7, 72, 30, 18)),
        Challenge(3, new Airplane(), new(7, 72, 40, 24)),
        Challenge(4, new Fox(), new(7, 72, 30, 18)),
        Challenge(5, new Crab(), new(7, 72, 30, 18)),

        Challenge(6, new Pumpkin(), new(7, 72, 30, 18)),
        Challenge(7, new Giraffe(), new(7, 72, 30, 18)),
        Challenge(8, new Monkey(), new(8, 81, 36, 24)),
        Challenge(9, new Treehouse(), new(8, 81, 36, 24)),
        Challenge(10, new Submarine(), new(8, 81, 36, 24)),

        Challenge(11, new Pineapple(), new(8, 81, 36, 24)),
        Challenge(12, new Parrot(), new(8, 81, 36, 24)),
        Challenge(13, new Helicopter(), new(8, 81, 36, 24)),
        Challenge(14, new Bus(), new(8, 81, 36, 24)),
        Challenge(15, new Caterpillar(), new(9, 90, 45, 27)),

        Challenge(16, new Bouquet(), new(9, 90, 45, 27)),
        Challenge(17, new ChristmasTree(), new(9, 90, 45, 27)),
        Challenge(18, new GingerbreadHouse(), new(9, 90, 45, 27)),
        Challenge(19, new JackInTheBox(), new(9, 90, 45, 27)),
        Challenge(20, new Crayons(), new(9, 90, 45, 27)),
    ];

    /// <summary>
    /// Scans the slots in order and returns the toy of the first whose id equals the given one,
    /// levels before challenges. The match is exact, including upper and lower case. An unknown id
    /// gives null rather than an exception, so callers must check. Ids need to be unique, since a
    /// second toy with the same id could not be reached from here.
    /// </summary>
    public static Toy? Find(string id) => Slots.FirstOrDefault(slot => slot.Toy.Id == id)?.Toy;

    /// <summary>
    /// The number is written by hand and is not checked against the position in the list, so moving
    /// an entry means renumbering its neighbours too.
    /// </summary>
    private static ToySlot Level(int number, Toy toy, Difficulty difficulty) => new(false, number, toy, difficulty);

    /// <summary>
    /// Challenge numbers start again from 1, so a number alone does not identify a slot: level 5 is
    /// the rocket and challenge 5 the crab. The flag, true here and false for levels, tells them
    /// apart.
    /// </summary>
    private static ToySlot Challenge(int number, Toy toy, Difficulty difficulty) => new(true, number, toy, difficulty);
}
