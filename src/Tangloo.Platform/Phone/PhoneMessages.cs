namespace Tangloo.Platform;

/// <summary>
/// Messages from the native side to objects of the game, by name. Each is delivered on a later frame than the one
/// that posted it, in order, to the receiver that has that name at delivery time.
/// </summary>
public sealed class PhoneMessages
{
    private readonly Queue<(int Frame, string Target, string Method, string Text)> _queue = new();

    public void Post(string target, string method, string text = "") => _queue.Enqueue((Time.Frame, target, method, text));

    public int Pending => _queue.Count;

    public void DeliverDue()
    {
        while (_queue.TryPeek(out var message) && message.Frame < Time.Frame)
        {
            _queue.Dequeue();
            Deliver(message.Target, message.Method, message.Text);
        }
    }

    private static void Deliver(string target, string method, string text)
    {
        var receivers = Stage.Nodes().Where(node => node.Name == target).SelectMany(node => node.GetAll<INativeReceiver>());
        foreach (var receiver in receivers)
        {
            try
            {
                if (receiver.Receive(method, text))
                    return;
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                return;
            }
        }

        Log.Warning($"No receiver {target} takes the message {method}");
    }
}
