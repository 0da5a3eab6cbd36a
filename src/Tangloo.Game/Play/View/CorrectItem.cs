namespace Tangloo.Game.Play;

/// <summary>Marks a removable part of a level model, so that the re-centring counts it and measures what is left.</summary>
public sealed class CorrectItem : Component
{
    public delegate void DelegateRemove(CorrectItem item);

    public static event DelegateRemove? OnRemove;

    /// <summary>Reports the removal and takes the marker away at once, so that no later measurement counts it.</summary>
    public void CallRemove()
    {
        OnRemove?.Invoke(this);
        DestroyNow();
    }
}
