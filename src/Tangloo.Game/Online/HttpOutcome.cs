namespace Tangloo.Game.Online;

/// <summary>How a request ended: with a reply of any status, or without one (status 0).</summary>
public readonly record struct HttpOutcome(bool IsTransportFailure, string Text, int Status = 0)
{
    public override string ToString() => IsTransportFailure ? "failed: " + Text : "replied";
}
