/*
 * Runs the hold-to-knit picture. Show builds it once: Init finds the nodes, draws the outline,
 * places the tiles of earlier wins and clones images for this win's share. A press starts the Knit
 * routine, which takes tiles off the front of tileDatas until targetCount is zero; a release stops
 * it, and the next press goes on from the same counters. Meanwhile OnFrame swings the yarn and
 * gives the vibration and click. Finish raises the callbacks after a short delay. Saved progress
 * is only read here, because KnitCredit has already stored the win.
 */
using System.Collections;
using Tangloo.Game.Sdk;
using Tangloo.Game.Shell;

namespace Tangloo.Game.Collection;

/// <summary>
/// The knit picture of the pass panel. While the player holds the knit button a needle runs round the basket, a strand
/// of yarn swings from it to each new tile, and this win's share of tiles pops into the picture.
/// </summary>
public sealed class KnitPanel : Component
{
    /// <summary>
    /// Up to this share of the win's tiles the needle follows the path while the yarn line drains;
    /// beyond it the needle moves from the path's first point towards the tiles.
    /// </summary>
    private const float EndShare = 0.9f;
    private const float OutlineAlpha = 0.22f;

    public KnitConfig Config = new();

    private readonly Queue<Image> images = new();
    private RectNode maskImg = null!;
    private Button knitBtn = null!;
    private PointerTrigger eventTrigger = null!;
    private Image sourceImg = null!;
    private Vector2 startPos;
    /// <summary>
    /// The tiles not yet placed, next one first. Earlier wins and this one both take from the
    /// front.
    /// </summary>
    private List<TileData> tileDatas = [];
    /// <summary>
    /// Tiles left in this win's share, while startCount keeps the full share. Being a field, it
    /// survives a stopped routine, so a new hold resumes where the last one ended.
    /// </summary>
    private int targetCount;
    private int startCount;
    private Image lineFill = null!;
    private RectNode movePoint = null!;
    private LinePath linePath = new();
    private float progress;
    private SplineLine? yarnLine;
    private RectNode centerPointTrans = null!;
    private Vector2 centerPoint;
    private Tween? lineColorTween;
    private Tween? speedReduceTween;
    private bool isRot;
    private float angle;
    private float radius = 40;
    private float shakeSpeed = 25;
    private float currentRadius;
    private bool isInit;
    private bool isTrigger;
    private float timer;
    private float delayTime = 0.1f;
    private Vector3 targetPos;
    private Vector3 startLinPos;
    /// <summary>
    /// Set once progress passes EndShare. From then on a release no longer stops the routine and a
    /// press no longer starts one, so the last tiles knit themselves.
    /// </summary>
    private bool isEnd;
    private int targetId = -1;
    private int stepCount = 1;
    private Vector2 targetEndPos;
    private Vector2 curretntPos;
    private bool isStart;
    private Routine? knitRoutine;

    private event Action? knitCompletedCallback;

    private event Action<int>? knitAllCompletedCallback;

    public bool IsKnitting => isTrigger;

    public bool IsDone { get; private set; }

    /// <summary>Sets the picture up once for the share of the win last credited, which the win itself saved.</summary>
    public void Show()
    {
        if (!isInit)
            Init();
    }

    public void AddCompletedCallback(Action action) => knitCompletedCallback += action;

    public void AddAllCompletedCallback(Action<int> action) => knitAllCompletedCallback += action;

    /// <summary>The picture alone, once this win's share is knitted.</summary>
    public void OnlyShowPanel()
    {
        knitBtn.Node.SetActive(false);
        lineFill.Node.SetActive(false);
        Node.Find("Basket")?.SetActive(false);
        Node.Find("KnitPanel/Line")?.SetActive(false);
        yarnLine?.Node.SetActive(false);
    }

    public void Hide()
    {
        knitCompletedCallback = null;
        Node.DestroyNow();
    }

    public void OnPointerDown()
    {
        // The click event goes out once per panel, on the first press, even if that press knits
        // nothing.
        if (!isStart)
        {
            isStart = true;
            SDKGameAnalytics.SendEvent(new KnitClick { Level = SDKManager.CurrentLevel });
        }

        if (isEnd || !isInit || IsDone)
            return;

        // A routine still running would place tiles alongside the new one, and a shrink tween
        // still running would pull the radius down again after it is reset below.
        knitRoutine?.Stop();
        knitRoutine = StartRoutine(Knit());
        speedReduceTween?.Kill();
        (isRot, isTrigger, currentRadius) = (true, true, radius);
    }

    public void OnPointerUp()
    {
        if (!isEnd)
            StopKnit();
    }

    protected override void OnFrame()
    {
        if (!isInit)
            return;

        // The yarn's end covers 98% of the remaining distance each frame: from 100 units away it
        // is 2 off, then 0.04, then 0.0008, where the threshold stops it.
        if (Vector2.Distance(curretntPos, targetEndPos) > 0.01f && yarnLine != null)
        {
            curretntPos += (targetEndPos - curretntPos) * 0.98f;
            yarnLine.Knots[2] = curretntPos.WithZ(0);
        }

        // This stays on after the first press, so on release the swing dies down with its radius
        // and does not freeze.
        if (isRot)
            Swing();

        if (!isTrigger)
            return;

        // Vibration and click follow this timer and not the tiles, since several tiles can be
        // placed in one frame.
        timer += Time.Delta;
        if (timer <= delayTime)
            return;

        timer = 0;
        Global.sdk.TriggerVibrate(0);
        GlobalAudio.Instance.PlaySfx(Sfx.Click);
    }

    protected override void OnDestroy()
    {
        lineColorTween?.Kill();
        speedReduceTween?.Kill();
    }

    private void Init()
    {
        maskImg = Require<RectNode>("MaskImg");
        knitBtn = Require<Button>("KnitBtn");
        lineFill = Require<Image>("LineRange");
        sourceImg = Require<Image>("SourceTile");
        centerPointTrans = Require<RectNode>("CenterPoint");
        lineFill.FillAmount = 1;

        // The line's children are the points of the path, so they have to be read before movePoint
        // is added as one more child.
        var points = lineFill.Node.Children.Select(point => point.Position).ToList();
        linePath = LinePath.Through(points);
        startLinPos = points.FirstOrDefault();
        movePoint = lineFill.Node.AddChild(new RectNode("movePoint"));
        movePoint.Position = linePath.GetPathPoint(0);
        CarryNeedle();

        // The clones take over this zero alpha, so prepared images stay invisible until
        // CreateTileImage colours them.
        sourceImg.Color = Color.White.WithAlpha(0);
        startPos = sourceImg.RectNode.AnchoredPosition;
        yarnLine = Node.GetInChildren<SplineLine>();

        targetCount = startCount = Config.Share;
        eventTrigger = knitBtn.Node.GetOrAdd<PointerTrigger>();
        eventTrigger.Down.Add(_ => OnPointerDown());
        eventTrigger.Up.Add(_ => OnPointerUp());

        // With 4 wins to a picture of 40 by 40 tiles a share is 400. A saved progress of 2 means
        // one earlier win, so 400 tiles are placed at once; a progress of 0 means the picture was
        // just completed, so 1200 are.
        var (picture, earlier) = KnitCredit.LastCredited(Config);
        LoadTiles(picture);
        DrawOutline();
        for (int i = earlier * Config.Share; i > 0 && tileDatas.Count > 0; i--)
            CreateTileImage();
        (isInit, isEnd) = (true, false);
        // Comes after the loop above, which would otherwise use up the images meant for this win.
        PrepareImages();
    }

    /// <summary>The template's needle, if it has one, rides on the moving point.</summary>
    private void CarryNeedle()
    {
        if (Node.Find("Needle") is not RectNode needle)
            return;

        needle.SetParent(movePoint, keepWorldPose: false);
        needle.AnchorMin = needle.AnchorMax = new Vector2(0.5f);
        needle.AnchoredPosition = new Vector2(18, 18);
    }

    /// <summary>The first active descendant of that name that is or has a <typeparamref name="T"/>.</summary>
    private T Require<T>(string name) where T : class =>
        Node.Subtree(includeInactive: false).Where(node => node.Name == name)
            .Select(node => node as T ?? node.Get<T>()).FirstOrDefault(found => found != null)
        ?? throw new InvalidOperationException($"The knit panel has no active {name}");

    /// <summary>The picture's tiles in knitting order. An index past the list counts as the first picture.</summary>
    private void LoadTiles(int index)
    {
        if (Config.itemDatas.Count == 0)
            return;

        if (index < 0 || index >= Config.itemDatas.Count)
        {
            Log.Warning($"The knit picture {index} does not exist; knitting the first one");
            index = 0;
        }

        var picture = Config.itemDatas[index];
        targetId = picture.id;
        if (picture.tileDataToOrder.TextAsset is not { } text)
        {
            Log.Error("JSON 文件未分配！");
            return;
        }

        tileDatas = TileDataList.Parse(text)?.InKnittingOrder(picture.tileDataToOrder.Order) ?? [];
    }

    /// <summary>A faint copy of the whole picture, made before any tile so that it lies beneath them all, so that an empty frame shows what the hold will knit.</summary>
    private void DrawOutline()
    {
        foreach (var tile in tileDatas)
        {
            var image = CopyTile();
            image.Node.Name = "OutlineTile";
            image.RectNode.AnchoredPosition = startPos + Config.TileOffset * new Vector2(tile.X, tile.Y);
            image.Sprite = Config.ColourOf(tile.Colour)?.Sprite;
            image.Color = Color.White.WithAlpha(OutlineAlpha);
        }
    }

    private void PrepareImages()
    {
        // Estimates the seconds needed at two tiles a frame. For 400 tiles at 60 frames a second
        // that is about 3.3, over the limit of 1, so five tiles go in per frame and the share
        // takes about 1.3 seconds.
        if (Time.Delta * startCount * 0.5f > 1)
            stepCount = 4;
        for (int i = 0; i < startCount; i++)
            images.Enqueue(CopyTile());
    }

    private Image CopyTile()
    {
        var tile = (RectNode)sourceImg.Node.Clone(maskImg);
        tile.Name = "Tile";
        tile.LocalScale = Vector3.One;
        tile.LocalRotation = Quaternion.Identity;
        return tile.Get<Image>()!;
    }

    /// <summary>
    /// Needs at least one tile left, which both callers check. With an offset of 16, tile (2, 3)
    /// lies 32 and 48 units from the template's position. A colour missing from the config leaves
    /// the image without a sprite.
    /// </summary>
    private Image CreateTileImage()
    {
        var tile = tileDatas[0];
        tileDatas.RemoveAt(0);
        var image = images.Count > 0 ? images.Dequeue() : CopyTile();
        image.RectNode.AnchoredPosition = startPos + Config.TileOffset * new Vector2(tile.X, tile.Y);
        image.Sprite = Config.ColourOf(tile.Colour)?.Sprite;
        image.Color = Color.White;
        return image;
    }

    private IEnumerator Knit()
    {
        int step = 0;
        Vector2 knotA = default;
        var colour = Color.White;
        while (targetCount > 0)
        {
            // Running out of tiles ends the share early, and the win still completes through
            // Finish.
            if (tileDatas.Count == 0)
            {
                Log.Warning("The knit picture has fewer tiles than a win knits");
                targetCount = 0;
                break;
            }

            // Counted before this tile is placed, so the first tile gives 0, and 300 left of 400
            // give 0.25.
            progress = 1 - targetCount / (float)startCount;
            if (progress > EndShare)
            {
                isEnd = true;
                lineFill.FillAmount = 0;
                // At a progress of 0.95 the needle is halfway. targetPos still holds the previous
                // tile here, as it is updated further down.
                movePoint.Position = Vector3.Lerp(startLinPos, targetPos, Maths.Clamp01((progress - EndShare) / (1 - EndShare)));
            }
            else
            {
                lineFill.TweenFill((EndShare - progress) / EndShare, 0.1f);
            }

            // Read before CreateTileImage, which removes this tile from the list.
            colour = Config.ColourOf(tileDatas[0].Colour)?.LineColor ?? Color.White;
            knotA = LinePoint(movePoint);
            var image = CreateTileImage();
            targetPos = image.Node.Position;
            targetEndPos = LinePoint(image.Node);
            centerPoint = (knotA + targetEndPos) / 2;
            PlaceCenter(centerPoint + new Vector2(1, 0));
            image.Node.LocalScale = Vector3.Zero;
            image.Node.TweenScale(1, 0.2f);

            targetCount--;
            // The count has to exceed stepCount, so a value of 1 places two tiles per frame and 4
            // places five.
            if (++step > stepCount)
            {
                SetKnots(knotA, colour);
                yield return Wait.EndOfFrame;
                step = 0;
            }
        }

        // The loop can end between two waits, so the knots are set once more for the last tile.
        SetKnots(knotA, colour);
        Finish();
    }

    private void Finish()
    {
        knitBtn.Interactable = false;
        // Set here as well, because a share that runs out of tiles early may not have passed
        // EndShare.
        isEnd = true;
        ShrinkSwing();
        lineColorTween?.Kill();
        if (yarnLine != null)
        {
            yarnLine.Alpha = 0;
            lineColorTween = yarnLine.TweenFade(1, 0.15f);
        }

        // The last tile's pop also takes 0.2 seconds. Unscaled time lets the completion arrive
        // even while game time is stopped.
        Timers.After(0.2f, RaiseCompleted, this, unscaled: true);
    }

    private void RaiseCompleted()
    {
        IsDone = true;
        // The picture's own callback runs before the win's, and receives the picture's id.
        if (KnitCredit.HasCompletedPicture)
            knitAllCompletedCallback?.Invoke(targetId);
        knitCompletedCallback?.Invoke();
    }

    private void StopKnit()
    {
        knitRoutine?.Stop();
        ShrinkSwing();
    }

    private void ShrinkSwing()
    {
        speedReduceTween?.Kill();
        // Starts from the current radius, not the full one, so that stopping in the middle of a
        // shrink causes no jump.
        speedReduceTween = Tweens.Value(currentRadius, 0, 0.2f, value => currentRadius = value, this);
        isTrigger = false;
    }

    private void Swing()
    {
        angle += shakeSpeed * Time.Delta;
        var (sin, cos) = MathF.SinCos(angle);
        PlaceCenter(centerPoint + currentRadius * new Vector2(cos, sin));
        // The path is spread over the first 0.9 of progress, so a progress of 0.45 puts the needle
        // at its middle. After that Knit moves the needle itself.
        if (!isEnd && progress <= EndShare)
            movePoint.Position = linePath.GetPathPoint(progress / EndShare);
        yarnLine?.Knots[1] = LinePoint(centerPointTrans).WithZ(0);
    }

    private void SetKnots(Vector2 knotA, Color colour)
    {
        if (yarnLine == null)
            return;

        // Only the first two knots are set here; OnFrame eases the third towards the newest tile.
        yarnLine.Knots[0] = knotA.WithZ(0);
        yarnLine.Knots[1] = centerPoint.WithZ(0);
        yarnLine.Color = colour.WithAlpha(yarnLine.Color.A);
    }

    /// <summary>Where a node lies among the yarn line's knots. The line fills its parent, so both share one space.</summary>
    private Vector2 LinePoint(Node target) => yarnLine == null ? target.Position.XY : Tools.ToParentLocal(yarnLine.RectNode, target);

    /// <summary>
    /// The reverse of LinePoint: turns a point in the space of the line's parent into a world
    /// position. Without a yarn line both treat the point as a world position.
    /// </summary>
    private void PlaceCenter(Vector2 linePoint) =>
        centerPointTrans.Position = (yarnLine?.Node.Parent)?.TransformPoint(linePoint.WithZ(0)) ?? linePoint.WithZ(0);
}
