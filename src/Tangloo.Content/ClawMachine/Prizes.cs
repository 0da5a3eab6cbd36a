using Tangloo.Content.Toys;
using Tangloo.Game.ClawMachine;

namespace Tangloo.Content.ClawMachine;

/// <summary>The five dolls of the machine in the order they are won, and the gift doll of the wheel of fortune.</summary>
internal static class Prizes
{
    public const float Size = 1.25f;

    /// <summary>Each doll's place on the cabinet floor and how it lies there.</summary>
    public static readonly (Toy Toy, Vector3 Place, float Turn)[] Dolls =
    [
        (new Bunny(), new Vector3(0.5f, 0, 1.1f), -10),
        (new Kitty(), new Vector3(-0.5f, 0, 1.7f), 15),
        (new Frog(), new Vector3(1.6f, 0, 0.6f), -25),
        (new Penguin(), new Vector3(0.2f, 0, 2.0f), 5),
        (new Octopus(), new Vector3(1.3f, 0, 1.6f), -15),
    ];

    public static readonly Toy[] Gifts = [new Duckling()];

    private static readonly Dictionary<Toy, Node> Models = [];

    /// <summary>A fresh copy of a toy's model; the knitting is done once and the meshes are shared.</summary>
    public static Node Model(Toy toy)
    {
        if (!Models.TryGetValue(toy, out var model))
            Models[toy] = model = toy.Model(Size);
        return model.CloneDetached();
    }

    /// <summary>The machine's templates: inactive, each with its body, collider, check point and waiting place.</summary>
    public static DollMgr Templates(Node machine)
    {
        var manager = machine.AddChild("DollMgr");
        for (int i = 0; i < Dolls.Length; i++)
        {
            var (toy, place, turn) = Dolls[i];
            var waiting = new Vector3(-1.9f + i % 4 * 1.25f, Size / 2, 3.3f);
            var doll = Doll(manager, toy, i + 1, waiting, place + new Vector3(0, Size / 2, 0), new Vector3(0, turn, 0));
            doll.Add(new Body { Mass = Game.ClawMachine.Doll.Mass, AngularDrag = 0.5f, IsKinematic = true });
            var form = doll.AddChild("Form");
            form.Add(new MeshCollider { Mesh = Shapes.RoundedBox(new Vector3(1.0f, Size * 0.92f, 0.9f), 0.3f), Convex = true });
            var check = doll.AddChild("CheckPoint");
            check.Trigger(new SphereCollider { Radius = 1.0f });
            check.Add<DollCheckPoint>();
            doll.SetActive(false);
        }

        return manager.Add<DollMgr>();
    }

    /// <summary>Dolls that stand for the won ones on the shelf: the same numbers, no bodies.</summary>
    public static Node ShelfDoll(Node parent, int index, Vector3 at) => Doll(parent, Dolls[index - 1].Toy, index, at, at, Vector3.Zero);

    public static Node Doll(Node parent, Toy toy, int index, Vector3 at, Vector3 place, Vector3 turn)
    {
        var doll = parent.AddChild(Model(toy));
        doll.Name = toy.Id;
        doll.LocalPosition = at;
        doll.LocalRotation = ToyModel.Turned(turn);
        doll.Add(new Doll { Index = index, beCatchPos = place, beCatchRot = turn });
        return doll;
    }
}
