namespace Tangloo.Tests.Engine.Rendering;

public class SpriteAtlasTests
{
    /// <summary>What a worker prepared is also drawn ahead, so the frame that first shows the sprites need not draw them.</summary>
    [Fact]
    public void SpritesPreparedAheadAreOfferedToBeDrawnAheadInTheirOrder() => Isolated.Run(() =>
    {
        var prepared = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var atlas = new SpriteAtlas(name => new Sprite(RenderTexture.Still(8, 8, () => new Node(name))), prepared.Enqueue);

        atlas.PrepareAhead(["Bee", "Bear"]);
        var stills = new List<Texture>();
        var until = DateTime.UtcNow.AddSeconds(30);
        while (stills.Count < 2 && DateTime.UtcNow < until)
        {
            if (StillsAhead.Next() is { } still)
                stills.Add(still);
            else
                Thread.Sleep(10);
        }

        Assert.Equal(["Bee", "Bear"], prepared);
        Assert.Equal([atlas.Get("Bee")!.Texture, atlas.Get("Bear")!.Texture], stills);
    });
}
