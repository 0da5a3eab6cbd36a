namespace Tangloo.Game.DevTools.Authoring;

/// <summary>An item of a numbered cover tree.</summary>
public interface IItemNumber
{
    int Id { get; }

    int ParentId { get; }

    T? GetComponent<T>() where T : class;
}
