/*
 * Readies a prize for play and judges whether the claw has it. Init gathers the collider and check
 * points and leaves the doll inert, so Reset, which turns physics on, has to follow it. During a
 * grab the check points report themselves through AddBeCheckPoint, and BeCatch compares the
 * reports with the full set. A held doll loses its body in ResetPos, and AddRb gives it a new one
 * when it is let go.
 */
namespace Tangloo.Game.ClawMachine;

/// <summary>A prize of the machine: its place in the sequence and in the cabinet, its body and the grab test.</summary>
public sealed class Doll : Component
{
    public const float Mass = 50;
    private const float SlideSpeed = 0.3f;

    public int Index;
    public Vector3 beCatchPos;
    public Vector3 beCatchRot;
    public List<Node> childs = [];
    public List<DollCheckPoint> beCheckPoints = [];

    public MeshCollider Coll { get; private set; } = null!;
    public Body? Rb => Node.Get<Body>();
    public bool SliderMove { get; set; }
    public List<DollCheckPoint> CheckPoints { get; private set; } = [];

    public void Init()
    {
        Coll = Node.Get<MeshCollider>() ?? Node.GetInChildren<MeshCollider>()!;
        childs = [.. Node.Children];
        Coll.Enabled = false;
        Rb?.IsKinematic = true;
        CheckPoints = Node.GetAllInChildren<DollCheckPoint>();
        beCheckPoints.Clear();
        foreach (var point in CheckPoints)
        {
            point.Init(this);
            point.EnableCheck(false);
        }
    }

    /// <summary>Drops the doll at its start place in the cabinet.</summary>
    public void Reset()
    {
        Node.Position = beCatchPos + new Vector3(0, 0.5f, 0);
        Node.EulerAngles = beCatchRot;
        Coll.Enabled = true;
        Rb?.IsKinematic = false;
    }

    /// <summary>Moves the doll's pivot, keeping everything of it where it is.</summary>
    public void ResetPos(Vector3 pos)
    {
        // The body goes first, so physics has no hold on the node while it is moved.
        RemoveRb();
        // Loops over the list taken in Init, since detaching changes the node's own children.
        foreach (var child in childs)
            child.SetParent(null);
        Node.Position = pos;
        foreach (var child in childs)
            child.SetParent(Node);
    }

    public void AddBeCheckPoint(DollCheckPoint point)
    {
        if (!beCheckPoints.Contains(point))
            beCheckPoints.Add(point);
    }

    public void ClearData()
    {
        beCheckPoints.Clear();
        CheckPoints.ForEach(point => point.ClearData());
    }

    /// <summary>
    /// Holds once the reports match the full set; a doll without check points compares 0 with 0 and
    /// passes.
    /// </summary>
    public bool BeCatch() => beCheckPoints.Count == CheckPoints.Count;

    public void RemoveRb() => Rb?.DestroyNow();

    public Body AddRb() => Node.Add(new Body { Mass = Mass });

    protected override void OnFrame()
    {
        if (SliderMove)
            Node.Position += -Node.Up * (SlideSpeed * Time.Delta);
    }
}
