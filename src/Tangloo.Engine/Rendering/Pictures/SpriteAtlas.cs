namespace Tangloo.Engine.Rendering;

/// <summary>Sprites by name, each made when it is first asked for.</summary>
public sealed class SpriteAtlas(Func<string, Sprite?>? make = null) : Asset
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
}
