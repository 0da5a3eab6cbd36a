namespace Tangloo.Game.Shell;

/// <summary>An object of a pool: handed out by <see cref="Appear"/>, returned by <see cref="Disappear"/> or by itself.</summary>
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
        _cancellationTokenSource?.Cancel();
        _cancellationTokenSource?.Dispose();
        _cancellationTokenSource = null;
        _hadAppear = false;
        Node.SetActive(false);
    }

    private async Task RecycleLater(float seconds)
    {
        var cancellation = _cancellationTokenSource = new CancellationTokenSource();
        await Later.Seconds((int)(seconds * 1000) / 1000f, cancellation.Token);
        AssetsManager.Instance.Recycle(Node);
    }
}
