namespace Tangloo.Game.Meta;

/// <summary>
/// Confetti or fireworks on a panel: pieces thrown from the node's middle that spin, drift down and fade. Playing
/// again throws a fresh set; the pieces are children of the node and go with it.
/// </summary>
public sealed class UIBurst : Component
{
    public Sprite? sprite;
    public Color[] colors = [Color.White];
    public int count = 40;
    public float reach = 600;
    public float fall = 500;
    public float seconds = 1.6f;
    public float size = 44;
    public int bursts = 1;
    public float spreadX;

    private readonly Random _random = new(7);

    public void Play()
    {
        Node.SetActive(true);
        for (int burst = 0; burst < bursts; burst++)
            Throw(burst * 0.35f, new Vector2((float)(_random.NextDouble() * 2 - 1) * spreadX, 0));
    }

    private void Throw(float delay, Vector2 from)
    {
        for (int i = 0; i < count; i++)
        {
            var piece = new RectNode("Piece") { Size = new Vector2(size * (0.6f + (float)_random.NextDouble() * 0.6f)) };
            var image = piece.Add(new Image { Sprite = sprite, CatchesPointer = false, Color = colors[i % colors.Length] });
            RectNode.AddChild(piece);
            piece.AnchoredPosition = from;
            float angle = (float)(_random.NextDouble() * Math.PI * 2);
            float distance = reach * (0.45f + (float)_random.NextDouble() * 0.55f);
            var to = from + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * distance - new Vector2(0, fall * (float)_random.NextDouble());
            piece.TweenAnchored(to, seconds).Eased(Ease.OutCubic).Delayed(delay);
            piece.TweenSpin(new Vector3(0, 0, 360 * (_random.Next(2) * 2 - 1)), seconds).Delayed(delay);
            image.TweenFade(0, seconds * 0.5f).Delayed(delay + seconds * 0.5f).Then(() => piece.Destroy());
        }
    }
}
