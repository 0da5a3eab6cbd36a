namespace Tangloo.Tests.Harness;

/// <summary>A data folder that outlives a run of the game, for tests of what survives a restart.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tangloo-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
