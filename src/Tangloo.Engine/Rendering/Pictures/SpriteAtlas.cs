namespace Tangloo.Engine.Rendering;

/// <summary>
/// Sprites by name, each made when it is first asked for. <paramref name="prepare"/>, where given, does the slow part of
/// making a sprite ahead, on a worker while the game goes on, and must be safe to run there.
/// </summary>
public sealed class SpriteAtlas(Func<string, Sprite?>? make = null, Action<string>? prepare = null) : Asset
{
    private readonly Dictionary<string, Func<Sprite>> _recipes = [];
    private readonly Dictionary<string, Sprite?> _sprites = [];

    public SpriteAtlas Add(string name, Func<Sprite> recipe)
    {
        _recipes[name] = recipe;
        _sprites.Remove(name);
        return this;
    }

    /// <summary>The sprite of that name, or none.</summary>
    public Sprite? Get(string name)
    {
        if (!_sprites.TryGetValue(name, out var sprite))
        {
            sprite = _recipes.TryGetValue(name, out var recipe) ? recipe() : make?.Invoke(name);
            sprite?.Name = name;
            _sprites[name] = sprite;
        }

        return sprite;
    }

    /// <summary>
    /// Starts on a worker what can be made ahead of sprites that will soon show, one after another, so that what each
    /// needs while it is made is not all held at once; each is then drawn ahead too, on the game's thread.
    /// </summary>
    public void PrepareAhead(IEnumerable<string> names)
    {
        if (prepare is null)
        {
            return;
        }

        var ahead = names.Where(name => !_recipes.ContainsKey(name)).ToList();
        Ahead.Run(() => ahead.ForEach(name =>
        {
            prepare(name);
            StillsAhead.Add(() => Get(name)?.Texture);
        }));
    }
}
