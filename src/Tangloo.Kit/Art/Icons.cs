/*
 * Paints each icon from felt, stitches, lines and flat fills, through one drawing method per
 * sprite. Coordinates lie on a 100-unit square with y running down, and later calls cover earlier
 * ones, so the order within a chain decides what is in front. Shared bodies such as Token, Card
 * and Crate return the easel so that the caller can go on drawing on top. Some drawing methods are
 * also stamped, smaller, into other icons, so a change to the star, yarn ball, coin, claw, house
 * or spool shows there too.
 */
using static Tangloo.Kit.Figure;
using static Tangloo.Kit.Palette;

namespace Tangloo.Kit;

/// <summary>Coloured pictures of the things in the game.</summary>
public static class Icons
{
    public static readonly Sprite Coin = Picture.Icon(nameof(Coin), DrawCoin);
    public static readonly Sprite ClawCoin = Picture.Icon(nameof(ClawCoin), DrawClawCoin);
    public static readonly Sprite RoomCard = Picture.Icon(nameof(RoomCard), DrawRoomCard);
    public static readonly Sprite SuperCard = Picture.Icon(nameof(SuperCard), DrawSuperCard);
    public static readonly Sprite Broom = Picture.Icon(nameof(Broom), DrawBroom);
    public static readonly Sprite AddSlot = Picture.Icon(nameof(AddSlot), DrawAddSlot);
    public static readonly Sprite MagicBox = Picture.Icon(nameof(MagicBox), DrawMagicBox);
    public static readonly Sprite AddBox = Picture.Icon(nameof(AddBox), DrawAddBox);
    public static readonly Sprite Hammer = Picture.Icon(nameof(Hammer), DrawHammer);
    public static readonly Sprite Heart = Picture.Icon(nameof(Heart), DrawHeart);
    public static readonly Sprite Video = Picture.Icon(nameof(Video), DrawVideo);
    public static readonly Sprite Lock = Picture.Icon(nameof(Lock), DrawLock);
    /// <summary>
    /// Star is the finished picture; the bare shape is Figure.Star, which the drawing methods name
    /// in full.
    /// </summary>
    public static readonly Sprite Star = Picture.Icon(nameof(Star), DrawStar);
    public static readonly Sprite StarEmpty = Picture.Icon(nameof(StarEmpty), DrawStarEmpty);
    public static readonly Sprite Calendar = Picture.Icon(nameof(Calendar), DrawCalendar);
    public static readonly Sprite Wheel = Picture.Icon(nameof(Wheel), DrawWheel);
    public static readonly Sprite Trophy = Picture.Icon(nameof(Trophy), DrawTrophy);
    public static readonly Sprite GoldMedal = Picture.Icon(nameof(GoldMedal), DrawGoldMedal);
    public static readonly Sprite SilverMedal = Picture.Icon(nameof(SilverMedal), DrawSilverMedal);
    public static readonly Sprite BronzeMedal = Picture.Icon(nameof(BronzeMedal), DrawBronzeMedal);
    public static readonly Sprite Crown = Picture.Icon(nameof(Crown), DrawCrown);
    public static readonly Sprite Chest = Picture.Icon(nameof(Chest), DrawChest);
    public static readonly Sprite ChestOpen = Picture.Icon(nameof(ChestOpen), DrawChestOpen);
    public static readonly Sprite Gift = Picture.Icon(nameof(Gift), DrawGift);
    public static readonly Sprite Flame = Picture.Icon(nameof(Flame), DrawFlame);
    public static readonly Sprite Clock = Picture.Icon(nameof(Clock), DrawClock);
    public static readonly Sprite Book = Picture.Icon(nameof(Book), DrawBook);
    public static readonly Sprite Painting = Picture.Icon(nameof(Painting), DrawPainting);
    public static readonly Sprite Sofa = Picture.Icon(nameof(Sofa), DrawSofa);
    public static readonly Sprite House = Picture.Icon(nameof(House), DrawHouse);
    public static readonly Sprite Claw = Picture.Icon(nameof(Claw), DrawClaw);
    public static readonly Sprite Paints = Picture.Icon(nameof(Paints), DrawPaints);
    public static readonly Sprite Leaderboard = Picture.Icon(nameof(Leaderboard), DrawLeaderboard);
    public static readonly Sprite YarnBall = Picture.Icon(nameof(YarnBall), DrawYarnBall);
    public static readonly Sprite Needles = Picture.Icon(nameof(Needles), DrawNeedles);
    public static readonly Sprite Spool = Picture.Icon(nameof(Spool), DrawSpool);
    public static readonly Sprite Basket = Picture.Icon(nameof(Basket), DrawBasket);
    public static readonly Sprite Hand = Picture.Icon(nameof(Hand), DrawHand);
    public static readonly Sprite RedDot = Picture.Icon(nameof(RedDot), DrawRedDot);

    /// <summary>
    /// The star's radius of 17 plus 3 of puffing stays well inside the token's pale disc of radius
    /// 30.
    /// </summary>
    private static void DrawCoin(Easel p) =>
        Token(p, Gold).Felt(Figure.Star(50, 51, 17, 8).Puffed(3), Orange, 1.2f);

    private static void DrawClawCoin(Easel p) =>
        Token(p, Pink).Stamp(DrawClaw, 50, 49, 0.52f);

    /// <summary>
    /// The house takes the same -8 tilt as Card, so it sits square on the card.
    /// </summary>
    private static void DrawRoomCard(Easel p) =>
        Card(p, Teal).Stamp(DrawHouse, 50, 50, 0.48f, -8);

    private static void DrawSuperCard(Easel p) =>
        Card(p, Purple).Stamp(DrawStar, 50, 50, 0.5f, -8).Felt(Twinkle(80, 20, 13), Cream, 1.4f);

    /// <summary>
    /// The broom is drawn upright and then leaned by 35 degrees as one piece. The red band comes
    /// last in it to hide where the handle, ending at y 55, meets the brush, starting at 54. The
    /// twinkle is outside the stamp and does not lean.
    /// </summary>
    private static void DrawBroom(Easel p) => p
        .Stamp(q => q.Felt(Box(45, 0, 10, 55, 5), Wood)
        .Felt("M36 54H64Q74 72 75 92Q50 100 25 92Q26 72 36 54Z", Gold)
        .Line("M41 70L38 92M50 72V94M59 70L62 92", Wood, 2)
        .Felt(Box(32, 47, 36, 13, 5), Red), 52, 47, 0.92f, 35)
        .Felt(Twinkle(22, 26, 13), Sky, 1.5f);

    /// <summary>
    /// The spool is painted while the argument is evaluated, so the badge lands on top; it stands
    /// left of centre to leave the badge room.
    /// </summary>
    private static void DrawAddSlot(Easel p) =>
        PlusBadge(p.Stamp(DrawSpool, 44, 48));

    /// <summary>
    /// At 0.36 the star reaches about 15 units around y 67, so it fits on the crate's front, below
    /// the lid that ends at 49.
    /// </summary>
    private static void DrawMagicBox(Easel p) =>
        Crate(p, Purple).Stamp(DrawStar, 50, 66, 0.36f)
        .Felt(Twinkle(36, 17, 12), Gold, 1.5f).Felt(Twinkle(66, 18, 9), Pink, 1.5f);

    /// <summary>
    /// The ball goes first so that the crate hides its lower part. It spans about y 8.5 to 45.5,
    /// and the scaled lid starts near 34, which leaves the upper two thirds in sight.
    /// </summary>
    private static void DrawAddBox(Easel p) =>
        PlusBadge(p.Stamp(DrawYarnBall, 46, 28, 0.5f).Stamp(q => Crate(q, Orange), 46, 50, 0.95f));

    /// <summary>
    /// Drawn upright, then leaned as a whole. The cream caps overlap the red head by 6 units at
    /// each end, so no gap opens between them.
    /// </summary>
    private static void DrawHammer(Easel p) => p
        .Stamp(q => q.Felt(Box(44, 30, 13, 66, 6), Wood).Felt(Box(22, 12, 56, 32, 6), Red)
        .Felt(Box(14, 8, 14, 40, 6), Cream).Felt(Box(72, 8, 14, 40, 6), Cream), 46, 53, 0.86f, 35);

    private static void DrawHeart(Easel p) => p
        .Felt(Figure.Heart(50, 50, 43), Red).Stitch(Figure.Heart(50, 49, 31), Cream);

    private static void DrawVideo(Easel p) => p
        .Felt(Box(10, 22, 80, 58, 15), Blue).Stitch(Box(17, 29, 66, 43, 9), Sky).Felt("M41 36L65 50L41 64Z", Cream, 1.8f);

    /// <summary>
    /// The shackle's legs run down to y 48 and the body starts at 43, so painting the body second
    /// hides their ends.
    /// </summary>
    private static void DrawLock(Easel p) => p
        .Felt(Cord("M33 48V33A17 17 0 0 1 67 33V48", 10), Silver).Felt(Box(19, 43, 62, 45, 12), Gold)
        .Fill(Circle(50, 61, 7) + Box(47, 62, 6, 15, 3), Ink);

    private static void DrawStar(Easel p) => p
        .Felt(Figure.Star(50, 53, 37, 19).Puffed(6), Gold).Stitch(Figure.Star(50, 52, 29, 15), Cream);

    /// <summary>
    /// Repeats the outline of DrawStar number for number, so one can replace the other without a
    /// jump; change both together.
    /// </summary>
    private static void DrawStarEmpty(Easel p) => p
        .Felt(Figure.Star(50, 53, 37, 19).Puffed(6), Lilac);

    private static void DrawCalendar(Easel p) => p
        .Felt(Box(14, 20, 72, 68, 11), Cream).Felt("M14 40V31Q14 20 25 20H75Q86 20 86 31V40Z", Red)
        .Felt(Cord("M33 12V26M67 12V26", 7), Silver, 1.8f).Felt(Cord("M36 63L46 73L65 53", 8), Green, 1.6f);

    /// <summary>
    /// Three slices of 60 degrees are laid on the cream disc, and the cream left between them makes
    /// the other three. Their corners lie on radius 31, the disc's own: 50 - 15.5 = 34.5 and 53 -
    /// 26.8 = 26.2. Moving or resizing the disc means working out these points again.
    /// </summary>
    private static void DrawWheel(Easel p) => p
        .Felt(Circle(50, 53, 39), Gold).Felt(Circle(50, 53, 31), Cream, 1.2f)
        .Fill("M50 53L34.5 26.2A31 31 0 0 1 65.5 26.2Z", Pink).Fill("M50 53H81A31 31 0 0 1 65.5 79.8Z", Teal)
        .Fill("M50 53L34.5 79.8A31 31 0 0 1 19 53Z", Purple)
        .Felt(Circle(50, 53, 7), Gold, 1.6f).Felt("M40 8H60L50 28Z", Red, 2);

    /// <summary>
    /// The handles go first, so the cup covers their inner ends.
    /// </summary>
    private static void DrawTrophy(Easel p) => p
        .Felt(Cord("M30 24H14Q12 48 36 51M70 24H86Q88 48 64 51", 6), Orange)
        .Felt("M26 13H74Q76 56 56 62V76H44V62Q24 56 26 13Z", Gold)
        .Felt(Box(28, 75, 44, 14, 5), Wood).Fill(Figure.Star(50, 36, 13, 6), Cream);

    private static void DrawGoldMedal(Easel p) =>
        Medal(p, Gold, Red);

    private static void DrawSilverMedal(Easel p) =>
        Medal(p, Silver, Blue);

    private static void DrawBronzeMedal(Easel p) =>
        Medal(p, Wood, Teal);

    /// <summary>
    /// The three pink balls sit on the outer and middle tips of the outline, and have to move with
    /// them.
    /// </summary>
    private static void DrawCrown(Easel p) => p
        .Felt("M20 76L13 32L35 49L50 22L65 49L87 32L80 76Z", Gold).Felt(Box(17, 70, 66, 14, 6), Orange)
        .Felt(Circle(13, 30, 6) + Circle(50, 19, 7) + Circle(87, 30, 6), Pink, 2).Felt(Circle(50, 56, 6), Teal, 1.5f);

    /// <summary>
    /// The lid is painted before the base, and its straps at x 29 and 71 line up with those in
    /// ChestBase.
    /// </summary>
    private static void DrawChest(Easel p) =>
        ChestBase(p.Felt("M13 52V40Q13 19 34 19H66Q87 19 87 40V52Z", Wood).Line("M29 22V50M71 22V50", Gold, 8));

    /// <summary>
    /// The coins come after the dark inside and before the base, whose top edge at y 52 cuts them
    /// off. A side coin has radius 40 * 0.34 = 13.6 around y 46, so roughly its lowest 8 units
    /// disappear behind the wood.
    /// </summary>
    private static void DrawChestOpen(Easel p) =>
        ChestBase(p.Felt("M18 52L12 22Q12 11 24 11H76Q88 11 88 22L82 52Z", Wood).Fill(Box(22, 20, 56, 32, 6), Ink)
        .Stamp(DrawCoin, 32, 46, 0.34f).Stamp(DrawCoin, 68, 46, 0.34f).Stamp(DrawCoin, 50, 38, 0.38f));

    /// <summary>
    /// The upright ribbon runs from y 31 to 88, just above the lid down to the foot of the box; a
    /// taller box needs a longer ribbon.
    /// </summary>
    private static void DrawGift(Easel p) => p
        .Felt("M50 32C20 34 22 0 42 15ZM50 32C80 34 78 0 58 15Z", Gold).Felt(Box(19, 46, 62, 42, 7), Pink)
        .Felt(Box(13, 32, 74, 18, 6), Pink).Felt(Box(43, 31, 14, 57, 2), Gold, 1.6f);

    private static void DrawFlame(Easel p) => p
        .Felt("M48 8C72 22 82 44 81 61C79 98 21 98 19 62Q18 46 29 33Q31 42 37 44Q50 30 48 8Z", Red)
        .Gradient("M52 44C78 68 62 84 50 84C36 84 26 68 52 44Z", Orange, Gold);

    /// <summary>
    /// The face covers the lower part of the bells. Both hands are one bent line that turns at (50,
    /// 55).
    /// </summary>
    private static void DrawClock(Easel p) => p
        .Felt(Circle(26, 23, 12) + Circle(74, 23, 12), Gold).Felt(Circle(50, 54, 35), Teal)
        .Felt(Circle(50, 54, 25), Cream, 1.4f).Line("M50 38V55L61 61", Ink, 5);

    /// <summary>
    /// The pages reach y 89 and the cover only 77, so 12 units of cream show below it, with the
    /// bookmark hanging over them.
    /// </summary>
    private static void DrawBook(Easel p) => p
        .Felt(Box(19, 20, 62, 69, 8), Cream).Felt(Box(18, 11, 64, 66, 8), Purple)
        .Stitch("M29 16V72", Cream).Felt(Figure.Heart(55, 43, 16), Pink, 1.6f).Felt("M60 80H71V93L65 89L60 93Z", Red, 1.4f);

    /// <summary>
    /// The hills end exactly on the sky's edges, x 20 and 80 and y 73, so they do not spill onto
    /// the frame.
    /// </summary>
    private static void DrawPainting(Easel p) => p
        .Felt(Box(10, 17, 80, 67, 9), Wood).Felt(Box(20, 27, 60, 46, 3), Sky, 1.4f)
        .Fill(Circle(66, 40, 7), Gold).Fill("M20 73V64L39 43L55 62L64 55L80 69V73Z", Green);

    /// <summary>
    /// The arms come after the legs and the seat and reach y 77, which hides the tops of the legs
    /// at 74.
    /// </summary>
    private static void DrawSofa(Easel p) => p
        .Felt(Box(19, 23, 62, 42, 13), Pink).Felt(Cord("M24 74V82M76 74V82", 7), Wood)
        .Felt(Box(20, 55, 60, 21, 6), Cream).Felt(Box(8, 44, 18, 33, 8) + Box(74, 44, 18, 33, 8), Pink)
        .Fill(Circle(40, 40, 2.5f) + Circle(60, 40, 2.5f), Red);

    private static void DrawHouse(Easel p) => p
        .Felt("M22 86V46L50 22L78 46V86Z", Cream).Felt(Cord("M14 49L50 17L86 49", 13), Red)
        .Felt("M41 86V68A9 9 0 0 1 59 68V86Z", Wood, 1.6f).Felt(Circle(50, 45, 6), Sky, 1.6f);

    /// <summary>
    /// The purple hub is painted over the cable's end and the roots of the prongs, so they seem to
    /// come out of it.
    /// </summary>
    private static void DrawClaw(Easel p) => p
        .Felt(Cord("M50 9V30", 7), Grey).Felt(Cord("M42 42L17 60Q19 78 35 86M58 42L83 60Q81 78 65 86M50 44V72", 9), Silver)
        .Felt(Box(32, 24, 36, 25, 12), Purple).Fill(Circle(50, 36, 5), Gold);

    /// <summary>
    /// The hole is cut from the palette shape itself, so whatever lies behind the icon shows
    /// through.
    /// </summary>
    private static void DrawPaints(Easel p) => p
        .Felt((Figure)"M50 13C100 13 100 64 72 62C56 61 72 88 48 87C-2 84-2 13 50 13Z" - Circle(44, 71, 7), Sand)
        .Felt(Circle(26, 52, 7), Red, 1.2f).Felt(Circle(36, 31, 7), Gold, 1.2f)
        .Felt(Circle(57, 28, 7), Green, 1.2f).Felt(Circle(74, 43, 7), Blue, 1.2f);

    /// <summary>
    /// Each column's y plus its height is 87, which keeps them on one floor: 54 + 33, 63 + 24 and
    /// 42 + 45. The middle one comes last and overlaps each neighbour by 2 units.
    /// </summary>
    private static void DrawLeaderboard(Easel p) => p
        .Felt(Box(9, 54, 28, 33, 4), Teal).Felt(Box(63, 63, 28, 24, 4), Pink)
        .Felt(Box(35, 42, 30, 45, 4), Purple).Stamp(DrawStar, 50, 22, 0.4f);

    /// <summary>
    /// The loose end goes first so that the ball covers its start. The two strings form one path;
    /// the second opens with a move command, so the join needs no space.
    /// </summary>
    private static void DrawYarnBall(Easel p) => p
        .Felt(Cord("M50 84Q70 92 78 84T92 82", 4), Pink, 1.8f).Felt(Circle(48, 48, 37), Pink)
        .Line("M24 21Q60 36 70 77M37 13Q70 28 79 67M53 12Q76 24 84 50M12 46Q24 32 40 30M14 61Q30 42 50 39"
            + "M22 74Q38 54 58 49M36 83Q48 66 64 60", Pink.Shaded(0.45f), 2.4f);

    /// <summary>
    /// The needles cross at (50, 53), behind the ball that is stamped last.
    /// </summary>
    private static void DrawNeedles(Easel p) => p
        .Felt(Cord("M20 18L80 88", 6), Wood).Felt(Cord("M80 18L20 88", 6), Wood)
        .Felt(Circle(20, 18, 8) + Circle(80, 18, 8), Teal).Stamp(DrawYarnBall, 51, 56, 0.6f);

    /// <summary>
    /// Each thread line lies 11 units below the one before. The end caps overlap the teal body by 4
    /// units at top and bottom.
    /// </summary>
    private static void DrawSpool(Easel p) => p
        .Felt(Box(28, 20, 44, 60, 6), Teal).Line("M29 35L71 31M29 46L71 42M29 57L71 53M29 68L71 64", Teal.Shaded(0.4f), 2)
        .Felt(Box(20, 12, 60, 12, 6) + Box(20, 76, 60, 12, 6), Sand);

    /// <summary>
    /// Both balls end near y 61, so the front and the rim, painted after them, hide their
    /// undersides and they appear to lie inside.
    /// </summary>
    private static void DrawBasket(Easel p) => p
        .Felt(Cord("M20 54C18-2 82-2 80 54", 6), Wood).Felt(Circle(64, 46, 15), Teal).Stamp(DrawYarnBall, 40, 44, 0.48f)
        .Felt("M15 56H85L77 82Q75 88 68 88H32Q25 88 23 82Z", Wood)
        .Stitch("M23 70H77", Sand, 3, 10).Stitch("M28 79H72", Sand, 3, 10).Felt(Box(10, 51, 80, 11, 5), Sand);

    /// <summary>
    /// Fingers and palm are joined into one shape before the felt is applied, so no edges show
    /// where they meet. The grey lines then mark the gaps, halfway between neighbouring fingers: 40
    /// and 54 give 47.
    /// </summary>
    private static void DrawHand(Easel p) => p
        .Felt(Cord("M40 15V58M54 43V58M66 46V60M77 51V64M20 53L38 73", 14) + Box(33, 50, 51, 32, 15), White)
        .Line("M47 42V52M60 44V53M72 48V55", Grey, 2).Felt(Box(37, 78, 42, 13, 5), Purple);

    /// <summary>
    /// Radius 44 under radius 36 leaves a white rim 8 units wide.
    /// </summary>
    private static void DrawRedDot(Easel p) => p
        .Fill(Circle(50, 50, 44), White).Gradient(Circle(50, 50, 36), Red.Lighter(0.2f), Red);

    /// <summary>
    /// The stitching at radius 34 runs on the darker rim, between the pale disc at 30 and the edge
    /// at 40.
    /// </summary>
    private static Easel Token(Easel p, Color color) =>
        p.Felt(Circle(50, 50, 40), color).Fill(Circle(50, 50, 30), color.Lighter(0.4f))
            .Stitch(Circle(50, 49, 34), color.Shaded(0.4f));

    /// <summary>
    /// Inside At the origin is the card's centre, so the boxes run from minus to plus half their
    /// size. The tilt ends with that call: what a caller adds afterwards is upright unless it
    /// brings its own angle.
    /// </summary>
    private static Easel Card(Easel p, Color color) =>
        p.At(50, 50, () => p.Felt(Box(-30, -39, 60, 78, 9), color).Stitch(Box(-25, -34, 50, 66, 5), Cream), -8);

    /// <summary>
    /// The lid is 6 units wider than the body on each side and covers its top edge; the stitching
    /// follows the lid's middle, y 41 between 33 and 49.
    /// </summary>
    private static Easel Crate(Easel p, Color color) =>
        p.Felt(Box(18, 44, 64, 44, 8), color).Felt(Box(12, 33, 76, 16, 6), color.Lighter(0.25f)).Stitch("M19 41H81", Cream);

    /// <summary>
    /// Callers pass a finished picture, since the badge has to be the last thing painted.
    /// </summary>
    private static Easel PlusBadge(Easel p) => p.Felt(Circle(73, 72, 18), Green).Line("M73 62V80M64 71H82", White, 6);

    /// <summary>
    /// The ribbon ends at y 44 and the disc starts at 62 - 28 = 34, so the disc hides the ribbon's
    /// lower end.
    /// </summary>
    private static Easel Medal(Easel p, Color metal, Color ribbon) =>
        p.Felt("M22 9H42L50 24L58 9H78L60 44H40Z", ribbon).Felt(Circle(50, 62, 28), metal)
            .Stitch(Circle(50, 61, 22), Cream).Fill(Figure.Star(50, 62, 15, 7), Cream);

    /// <summary>
    /// Expects the lid to be painted already: the clasp starts at y 47, above the base's top at 52,
    /// and so bridges the seam.
    /// </summary>
    private static Easel ChestBase(Easel p) =>
        p.Felt(Box(13, 52, 74, 35, 6), Wood).Line("M29 56V83M71 56V83", Gold, 8)
            .Felt(Box(41, 47, 18, 21, 6), Gold, 2).Fill(Circle(50, 57, 3), Ink);
}
