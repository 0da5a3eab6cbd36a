/*
 * Draws the leaderboards' avatars and collects the medal badges, both offered as sprite atlases
 * looked up by name. Avatars turns a name into a face: two fixed ones, or a number that picks a
 * row of Critters. All faces go through one drawing method that varies only the ground, fur, ears
 * and bow.
 */
using static Tangloo.Kit.Figure;
using static Tangloo.Kit.Palette;

namespace Tangloo.Content.Rank;

/// <summary>The leaderboards' pictures: knit critter avatars by name, and the rank badges.</summary>
public static class RankArt
{
    private enum Ears
    {
        Round,
        Pointed,
        Long,
        None,
    }

    /// <summary>
    /// The position in this table sets the avatar's name: index 0 is "1" and index 11 is "12".
    /// Append new looks at the end, since inserting one changes the face behind the numbers after
    /// it.
    /// </summary>
    private static readonly (Color Ground, Color Fur, Ears Ears)[] Critters =
    [
        (Sky, Gold, Ears.Round), (Pink, Cream, Ears.Long), (Lilac, Wood, Ears.Pointed), (Green, Sand, Ears.Round),
        (Gold, Orange, Ears.Pointed), (Teal, White, Ears.Long), (Orange, Wood.Shaded(0.3f), Ears.Round), (Blue, Silver, Ears.Pointed),
        (Purple, Pink, Ears.Long), (Sand, Grey, Ears.Round), (Red, Cream, Ears.Pointed), (Sky, Lilac, Ears.Long),
    ];

    /// <summary>
    /// RankPlayers draws from 0 up to but not including this count and adds 1, so its avatars
    /// follow the table's length.
    /// </summary>
    public static int AvatarCount => Critters.Length;

    /// <summary>"0" is the stand-in face, "avatar" the player's own, "1" to "12" the made-up players'.</summary>
    public static SpriteAtlas Avatars() => new(name => name switch
    {
        "0" => Picture.Icon("Avatar0", p => Critter(p, Silver, Grey.Lighter(0.4f), Ears.None)),
        "avatar" => Picture.Icon("AvatarSelf", p => Critter(p, Orange.Lighter(0.3f), Gold, Ears.Pointed, bow: true)),
        _ when int.TryParse(name, out var id) && id >= 1 && id <= Critters.Length => Critter(id),
        _ => null,
    });

    /// <summary>
    /// The medals are passed as functions, so each icon is fetched when its badge is asked for and
    /// not while the atlas is built.
    /// </summary>
    public static SpriteAtlas Badges() => new SpriteAtlas()
        .Add("rank_1", () => Icons.GoldMedal).Add("rank_2", () => Icons.SilverMedal).Add("rank_3", () => Icons.BronzeMedal);

    private static Sprite Critter(int id)
    {
        // Ids start at 1 and the table at 0. The caller, Avatars, has already turned away ids
        // outside 1 to 12, so "13" gives null there and never reaches this index.
        var (ground, fur, ears) = Critters[id - 1];
        return Picture.Icon("Avatar" + id, p => Critter(p, ground, fur, ears));
    }

    private static void Critter(Easel p, Color ground, Color fur, Ears ears, bool bow = false)
    {
        p.Felt(Circle(50, 50, 46), ground).Stitch(Circle(50, 50, 40), ground.Lighter(0.5f));
        // Ears come before the head so that the head covers their lower ends: a round ear spans y
        // 19 to 41, and the head begins at y 32. Ears.None matches no case and draws nothing.
        switch (ears)
        {
            case Ears.Round:
                p.Felt(Circle(29, 30, 11), fur).Felt(Circle(71, 30, 11), fur);
                break;
            case Ears.Pointed:
                p.Felt("M22 40L27 16L42 30Z", fur).Felt("M78 40L73 16L58 30Z", fur);
                break;
            case Ears.Long:
                p.Felt(Oval(38, 22, 7, 17), fur).Felt(Oval(62, 22, 7, 17), fur);
                break;
        }

        p.Felt(Oval(50, 56, 27, 24), fur).Stitch(Oval(50, 56, 22, 19), fur.Shaded(0.25f), 1.2f, 5);
        p.Fill(Circle(40, 53, 3.6f), Ink).Fill(Circle(60, 53, 3.6f), Ink);
        // The glints sit 1.2 right of and 1.2 above the centres of the eyes, so they must move
        // with the eyes and be painted after them.
        p.Fill(Circle(41.2f, 51.8f, 1.2f), White).Fill(Circle(61.2f, 51.8f, 1.2f), White);
        p.Fill(Oval(33, 62, 5, 3), Pink.WithAlpha(0.8f)).Fill(Oval(67, 62, 5, 3), Pink.WithAlpha(0.8f));
        p.Fill(Oval(50, 61, 3.4f, 2.4f), Ink.Lighter(0.2f)).Line("M46 66Q50 69 54 66", Ink, 1.8f);
        // The bow is drawn last to lie over the head. Its two triangles meet at (50, 34), and the
        // round knot covers the join.
        if (bow)
            p.Felt("M50 34L38 27L38 41Z", Red).Felt("M50 34L62 27L62 41Z", Red).Felt(Circle(50, 34, 4), Red.Lighter(0.2f));
    }
}
