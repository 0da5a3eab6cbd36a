namespace Tangloo.Engine.Hosting;

/// <summary>A component that the native side may send messages to, by the name of its object.</summary>
public interface INativeReceiver
{
    /// <summary>Runs the handler of the method from the receiver's own fixed table. False when it has none.</summary>
    bool Receive(string method, string text);
}
