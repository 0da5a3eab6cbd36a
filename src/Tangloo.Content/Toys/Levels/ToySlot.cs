namespace Tangloo.Content.Toys;

/// <summary>One place in the catalogue: a level, its toy and its goods item.</summary>
public sealed record ToySlot(bool IsChallenge, int Number, Toy Toy, Difficulty Difficulty)
{
    public string LevelName => $"{(IsChallenge ? "Challenge" : "Level")}{Number:00}";
    public bool IsTutorial => !IsChallenge && Number == 1;

    /// <summary>How far the toy reaches from its middle at first; at the largest zoom it just clears the slots and the props.</summary>
    public float Reach => 3.2f / (IsChallenge ? 1.36f : 1.2f);

    public int GoodsId => IsChallenge ? 1000 + Number : Number;
    public int Stars => IsChallenge || Number % 10 == 0 ? 3 : Number > 10 ? 2 : 1;

    /// <summary>The toy without the game, at the size and angle at which its level shows it.</summary>
    public Node Preview()
    {
        var model = Toy.Model(1);
        model.Children[0].LocalScale = new Vector3(Reach / Knitwork.Radius);
        model.LocalRotation = ToyModel.Turned(Toy.Pose);
        return model;
    }
}
