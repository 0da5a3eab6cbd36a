namespace Tangloo.Game.Online;

/// <summary>How a request ended: with a reply of any status, or without one.</summary>
public readonly record struct HttpOutcome(bool IsTransportFailure, string Text)
{
    public override string ToString() => IsTransportFailure ? "failed: " + Text : "replied";
}
