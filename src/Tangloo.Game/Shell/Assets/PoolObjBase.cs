namespace Tangloo.Game.Shell;

/// <summary>An object of a pool: handed out by <see cref="Appear"/>, returned by <see cref="Disappear"/> or by itself.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "The wait is disposed when it ends, is stopped or its object is destroyed.")]
public class PoolObjBase : Component
{
    private bool _hadAppear;
    private float _delayRecycleTime = -1;
    private CancellationTokenSource? _cancellationTokenSource;

    public bool HadAppear => _hadAppear;

    public float DelayRecycleTime => _delayRecycleTime;

    public virtual void Init()
    {
    }

    public virtual void Appear(float delayRecycleTime)
    {
        _delayRecycleTime = delayRecycleTime;
        if (delayRecycleTime > 0)
            RecycleLater(delayRecycleTime).Forget();
        Node.SetActive(true);
        _hadAppear = true;
    }

    public virtual void Disappear()
    {
        _delayRecycleTime = -1;
        StopRecycling();
        _hadAppear = false;
        Node.SetActive(false);
    }

    // A destroyed object must not be handed back to its pool by a wait still running.
    protected override void OnDestroy() => StopRecycling();

    private void StopRecycling()
    {
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
    }

    private async Task RecycleLater(float seconds)
    {
        var cancellation = _cancellationTokenSource = new CancellationTokenSource();
        await Later.Seconds((int)(seconds * 1000) / 1000f, cancellation: cancellation.Token);
        AssetsManager.Instance.Recycle(Node);
    }
}
