namespace Tangloo.Tests.Harness;

/// <summary>A data folder that outlives a run of the game, for tests of what survives a restart.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tangloo-").FullName;

    // A stand-in server can still be finishing a write as the game closes, so the folder may
    // fill again while it is being emptied; a folder that will not go is left to the system.
    public void Dispose()
    {
        for (var attempt = 1; attempt <= 20; attempt++)
        {
            try
            {
                Directory.Delete(Path, recursive: true);
                return;
            }
            catch (IOException)
            {
                Thread.Sleep(50);
            }
        }
    }
}
