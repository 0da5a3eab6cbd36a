/*
 * Builds soft furnishings out of simple shapes. Each factory only captures its materials and sizes
 * and returns an action; the shapes are added when that action is run on a node, so one action can
 * furnish several nodes. Coordinates are local to that node: floor pieces rest on about y = 0,
 * while the string lights and the garland hang around it. The toys' faces look towards negative Z.
 * The two static materials are shared by the pieces, so recolouring one changes them together.
 */
using static Tangloo.Content.Rooms.RoomKit;

namespace Tangloo.Content.Rooms;

/// <summary>The knitted pieces: rugs, cushions, plush toys, plants with knit leaves, and lamps with knit shades.</summary>
internal static class SoftThings
{
    private static readonly Material Bulb = Glow("RoomBulb", 0xFFF3C4);
    /// <summary>
    /// Besides the toys' eyes and the bear's nose, this colours the cords of the lights and garland
    /// and the basket's needle.
    /// </summary>
    private static readonly Material Eye = China("RoomEye", 0x3B2C35);

    public static Action<Node> RoundRug(float radius, params Material[] rings) => node =>
    {
        // Each ring is narrower and 0.01 taller than the one before, so the outer colours stay
        // visible around it and no two tops coincide. With radius 1.35 and five rings the radii
        // are 1.35, 1.08, 0.81, 0.54 and 0.27; the first material is the outermost.
        for (int i = 0; i < rings.Length; i++)
            node.Post("Ring", radius * (1 - i / (float)rings.Length), 0.03f + i * 0.01f, rings[i], Vector3.Zero);
    };

    public static Action<Node> StripedRug(Vector2 size, params Material[] stripes) => node =>
    {
        // The stripes divide the Z length, and the half step in the loop centres them on the node:
        // a length of 2 with four stripes gives a step of 0.5 and centres at -0.75, -0.25, 0.25
        // and 0.75.
        float step = size.Y / stripes.Length;
        for (int i = 0; i < stripes.Length; i++)
            node.Box("Stripe", new Vector3(size.X, 0.04f, step), stripes[i], new Vector3(0, 0.02f, -size.Y / 2 + step * (i + 0.5f)), 0.02f);
    };

    public static Action<Node> Bear(Material fur, Material muzzle) => node =>
    {
        node.Mesh("Body", Shapes.Sphere(0.28f, 16), fur, new Vector3(0, 0.3f, 0)).LocalScale = new Vector3(1, 1.1f, 0.9f);
        node.Ball("Head", 0.22f, fur, new Vector3(0, 0.72f, 0));
        node.Ball("Muzzle", 0.09f, muzzle, new Vector3(0, 0.68f, -0.19f));
        node.Ball("Nose", 0.03f, Eye, new Vector3(0, 0.71f, -0.28f));
        // The side is -1 or 1 and multiplies only X, so both halves mirror each other and one edit
        // moves both.
        foreach (int side in new[] { -1, 1 })
        {
            node.Ball("Ear", 0.08f, fur, new Vector3(side * 0.16f, 0.9f, 0));
            node.Ball("Eye", 0.025f, Eye, new Vector3(side * 0.08f, 0.78f, -0.19f));
            node.Ball("Arm", 0.09f, fur, new Vector3(side * 0.27f, 0.38f, -0.05f));
            node.Ball("Foot", 0.1f, muzzle, new Vector3(side * 0.14f, 0.08f, -0.16f));
        }
    };

    public static Action<Node> Bunny(Material fur, Material inner) => node =>
    {
        node.Mesh("Body", Shapes.Sphere(0.24f, 16), fur, new Vector3(0, 0.24f, 0)).LocalScale = new Vector3(1, 1.05f, 0.95f);
        node.Ball("Head", 0.19f, fur, new Vector3(0, 0.6f, 0));
        node.Ball("Tail", 0.07f, inner, new Vector3(0, 0.2f, 0.24f));
        foreach (int side in new[] { -1, 1 })
        {
            var ear = node.Mesh("Ear", Shapes.Sphere(0.07f, 12), fur, new Vector3(side * 0.08f, 0.86f, 0));
            // The stretch makes a ball of radius 0.07 reach 0.182 above and below its centre, so
            // the ear's lower end sinks into the head.
            ear.LocalScale = new Vector3(0.8f, 2.6f, 0.6f);
            // The sign follows the side, so the ears lean apart instead of both leaning the same
            // way.
            ear.LocalEulerAngles = new Vector3(0, 0, side * -12);
            node.Ball("Eye", 0.022f, Eye, new Vector3(side * 0.07f, 0.64f, -0.17f));
            node.Ball("Cheek", 0.035f, inner, new Vector3(side * 0.11f, 0.56f, -0.14f));
        }
    };

    public static Action<Node> Cushions(Material a, Material b) => node =>
    {
        node.Box("Lower", new Vector3(0.7f, 0.22f, 0.7f), a, new Vector3(0, 0.11f, 0), 0.1f);
        // Its underside, 0.32 - 0.1, meets the lower cushion's top at 0.22, so a change to either
        // thickness must move this centre and the button's too.
        node.Box("Upper", new Vector3(0.6f, 0.2f, 0.6f), b, new Vector3(0.03f, 0.32f, 0), 0.1f).LocalEulerAngles = new Vector3(0, 20, 0);
        node.Ball("Button", 0.04f, a, new Vector3(0.03f, 0.43f, 0));
    };

    public static Action<Node> Pouf(Material knit, Material band) => node =>
    {
        node.Mesh("Pouf", Shapes.Cylinder(0.36f, 0.42f, 0.16f, 20), knit, new Vector3(0, 0.21f, 0));
        // The band reaches 0.34 + 0.05 = 0.39 from the centre, so it stands 0.03 proud of the
        // pouf's side.
        node.Mesh("Band", Shapes.Torus(0.34f, 0.05f, 20, 8), band, new Vector3(0, 0.21f, 0));
    };

    public static Action<Node> Armchair(Material knit, Material cushion, Material wood) => node =>
    {
        node.Box("Seat", new Vector3(1.0f, 0.3f, 0.85f), knit, new Vector3(0, 0.35f, 0), 0.12f);
        node.Box("Back", new Vector3(1.0f, 0.75f, 0.22f), knit, new Vector3(0, 0.75f, 0.34f), 0.12f);
        foreach (int side in new[] { -1, 1 })
            node.Box("Arm", new Vector3(0.2f, 0.5f, 0.85f), knit, new Vector3(side * 0.48f, 0.55f, 0), 0.1f);
        // The arms' inner faces are at 0.48 - 0.1 = 0.38 on either side, which leaves 0.76 for
        // this 0.72 wide cushion.
        node.Box("Cushion", new Vector3(0.72f, 0.14f, 0.6f), cushion, new Vector3(0, 0.56f, -0.08f), 0.07f);
        node.Legs(new Vector2(0.84f, 0.7f), 0.2f, 0.04f, wood);
    };

    public static Action<Node> Plant(Material pot, Material leaf, Material dark) => node =>
    {
        node.Pot("Pot", 0.18f, 0.24f, 0.36f, pot, Vector3.Zero);
        node.Post("Soil", 0.21f, 0.04f, dark, new Vector3(0, 0.34f, 0));
        for (int i = 0; i < 7; i++)
        {
            // A turn of 2.4 radians is about 137.5 degrees, so successive leaves land far apart
            // around the pot and none of the seven line up. The yaw of i * 137 degrees below keeps
            // pace with it.
            var (sin, cos) = MathF.SinCos(i * 2.4f);
            // The remainder is taken before the product, so the heights cycle through 0.55, 0.73
            // and 0.91.
            float h = 0.55f + i % 3 * 0.18f;
            var stem = node.Mesh("Leaf", Shapes.Sphere(0.12f, 12), i % 2 == 0 ? leaf : dark, new Vector3(sin * 0.16f, h, cos * 0.16f));
            stem.LocalScale = new Vector3(0.8f, 1.7f, 0.45f);
            stem.LocalEulerAngles = new Vector3(cos * 25, i * 137, sin * 25);
        }
    };

    public static Action<Node> Cactus(Material pot, Material green) => node =>
    {
        node.Pot("Pot", 0.14f, 0.17f, 0.24f, pot, Vector3.Zero);
        node.Mesh("Trunk", Shapes.Cylinder(0.11f, 0.55f, 0.1f, 14), green, new Vector3(0, 0.5f, 0));
        // The arm's inner edge, 0.15 - 0.06 = 0.09, lies inside the trunk's radius of 0.11, so the
        // two join without a gap.
        node.Mesh("ArmL", Shapes.Cylinder(0.06f, 0.24f, 0.05f, 12), green, new Vector3(-0.15f, 0.55f, 0));
        node.Mesh("ArmR", Shapes.Cylinder(0.06f, 0.2f, 0.05f, 12), green, new Vector3(0.15f, 0.46f, 0));
        node.Ball("Flower", 0.05f, pot, new Vector3(0, 0.8f, 0));
    };

    public static Action<Node> TableLamp(Material shade, Material foot) => node =>
    {
        node.Mesh("Foot", Shapes.Sphere(0.13f, 14), foot, new Vector3(0, 0.12f, 0)).LocalScale = new Vector3(1, 0.9f, 1);
        node.Post("Stem", 0.025f, 0.2f, foot, new Vector3(0, 0.22f, 0));
        node.Ball("Bulb", 0.07f, Bulb, new Vector3(0, 0.46f, 0));
        // The wider radius comes first here, the reverse of the plant pots, so the shade narrows
        // upwards; it starts at 0.38, below the bulb's centre at 0.46.
        node.Pot("Shade", 0.22f, 0.12f, 0.26f, shade, new Vector3(0, 0.38f, 0));
    };

    public static Action<Node> FloorLamp(Material shade, Material pole) => node =>
    {
        node.Post("Base", 0.22f, 0.05f, pole, Vector3.Zero);
        node.Post("Pole", 0.03f, 1.6f, pole, Vector3.Zero);
        node.Ball("Bulb", 0.09f, Bulb, new Vector3(0, 1.62f, 0));
        node.Pot("Shade", 0.3f, 0.17f, 0.34f, shade, new Vector3(0, 1.5f, 0));
    };

    public static Action<Node> StringLights(params Material[] bulbs) => node =>
    {
        // Thirteen points carry three small waves on top of one broad sag. The ends are at y = 0,
        // point 2 drops to -0.12 - 0.05 = -0.17, and the middle rises to 0.12 - 0.1 = 0.02.
        var path = Enumerable.Range(0, 13).Select(i => new Vector3(-1.6f + i * 0.27f, -0.12f * MathF.Sin(i / 12f * MathF.PI * 3) - 0.1f * MathF.Sin(i / 12f * MathF.PI), 0)).ToArray();
        node.Mesh("Cord", Shapes.Tube(path, 0.015f, 5), Eye, Vector3.Zero);
        // One bulb hangs 0.06 below each cord point and the materials repeat in order. At least
        // one is required, since the remainder by an empty array's length throws.
        for (int i = 0; i < path.Length; i++)
            node.Ball("Bulb", 0.05f, bulbs[i % bulbs.Length], path[i] - new Vector3(0, 0.06f, 0));
    };

    public static Action<Node> YarnBasket(Material basket, params Material[] balls) => node =>
    {
        node.Pot("Basket", 0.3f, 0.36f, 0.32f, basket, Vector3.Zero);
        for (int i = 0; i < balls.Length; i++)
        {
            // The balls share a full turn equally, so four sit a quarter turn apart, and odd ones
            // are lifted by 0.06.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / balls.Length);
            node.Mesh("Yarn", Shapes.Sphere(0.13f, 14), balls[i], new Vector3(sin * 0.14f, 0.36f + i % 2 * 0.06f, cos * 0.14f));
        }

        node.Post("Needle", 0.015f, 0.5f, Eye, new Vector3(0.05f, 0.4f, 0)).LocalEulerAngles = new Vector3(0, 0, 25);
    };

    public static Action<Node> Garland(params Material[] flags) => node =>
    {
        // Seven flags stand 0.4 apart from -1.2 to 1.2, sagging most, by 0.16, at the fourth. The
        // 180 degree turn points them down, and at least one material is needed.
        for (int i = 0; i < 7; i++)
        {
            float x = -1.2f + i * 0.4f;
            float y = -0.16f * MathF.Sin(i / 6f * MathF.PI);
            node.Mesh("Flag", Shapes.Cone(0.12f, 0.26f, 0, 3), flags[i % flags.Length], new Vector3(x, y - 0.1f, 0), new Vector3(180, 0, 0));
        }

        // Uses the flags' sag depth over a slightly wider span, -1.3 to 1.3, and sits 0.03 higher;
        // change the two curves together or the flags will leave the cord.
        var cord = Enumerable.Range(0, 13).Select(i => new Vector3(-1.3f + i * 2.6f / 12, -0.16f * MathF.Sin(i / 12f * MathF.PI) + 0.03f, 0)).ToArray();
        node.Mesh("Cord", Shapes.Tube(cord, 0.012f, 5), Eye, Vector3.Zero);
    };
}
