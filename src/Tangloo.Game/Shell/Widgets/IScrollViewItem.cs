namespace Tangloo.Game.Shell;

/// <summary>Marks the item template of a list that fills itself.</summary>
public interface IScrollViewItem;
