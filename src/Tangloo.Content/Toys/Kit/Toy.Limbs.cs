namespace Tangloo.Content.Toys;

// Limbs that many animals share.
public abstract partial class Toy
{
    /// <summary>
    /// The legs of an animal sitting up: front legs down to paws before its tummy, haunches at its sides with the feet poking forward.
    /// They fit a body about 1.2 wide and 1.3 tall, centred 0.85 below the origin.
    /// </summary>
    protected void SittingLegs(Paint fur, Paint feet, bool hooves = false) => Mirror(() =>
    {
        Limb((0.55, -0.6, -0.7), (0.62, -1.55, -1.05), 0.27, fur).Split(2);
        Add(Shape.Egg(0.34, hooves ? 0.24 : 0.27, 0.4), (0.62, -1.83, -1.18), feet);
        Add(Shape.Egg(0.55, 0.6, 0.72), (1.02, -1.48, 0.22), fur);
        if (hooves)
        {
            Add(Shape.Band(0.27, 0.22), (1.2, -1.95, -0.45), feet).Turn(75, 0, 0);
        }
        else
        {
            Add(Shape.Egg(0.34, 0.26, 0.5), (1.15, -2.0, -0.32), feet);
        }
    });
}
