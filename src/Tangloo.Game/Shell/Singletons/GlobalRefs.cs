namespace Tangloo.Game.Shell;

/// <summary>Marks a place in the scene that falling parts measure themselves against.</summary>
public sealed class GlobalRefs : VornelMonoSingleton<GlobalRefs>;
