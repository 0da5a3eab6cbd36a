using System.Collections.Concurrent;

namespace Tangloo.Engine.Rendering;

/// <summary>
/// Pictures whose subjects were made ahead, to be taken while the screen in front is light, one a frame, rather than in
/// the frame that first shows them.
/// </summary>
public static class StillsAhead
{
    private static readonly ConcurrentQueue<Func<Texture?>> Waiting = new();

    /// <summary>Any thread may add; the texture is asked for on the game's thread, where it is drawn.</summary>
    public static void Add(Func<Texture?> still) => Waiting.Enqueue(still);

    /// <summary>The next picture to take, or none.</summary>
    public static Texture? Next() => Waiting.TryDequeue(out var still) ? still() : null;
}
