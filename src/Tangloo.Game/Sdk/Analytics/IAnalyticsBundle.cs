namespace Tangloo.Game.Sdk;

/// <summary>An analytics event that writes its own pairs into an open transaction.</summary>
public interface IAnalyticsBundle
{
    string Name { get; }

    /// <summary>Adds the pairs; true when the event is to be sent.</summary>
    bool MakeTransaction(long tid);
}
