namespace Tangloo.Engine.Scheduling;

/// <summary>Something that a routine can yield to wait for its end.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
