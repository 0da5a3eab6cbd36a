using Tangloo.Game.Shell;

namespace Tangloo.Game.AssetsModule;

/// <summary>Effects by address: each template is loaded once, and its copies come from the asset manager's pools.</summary>
public sealed class EffectManager : ManagerBase<EffectManager>
{
    private const int InitPoolSize = 5;

    private Dictionary<string, Node>? _effectPrefabDict;

    private Dictionary<string, Node> Templates => _effectPrefabDict ??= [];

    public override Task Init()
    {
        _effectPrefabDict = [];
        return Task.CompletedTask;
    }

    public async void PreloadEffect(string assetPath) => await TemplateOf(assetPath);

    /// <summary>With a delay above 0 the effect goes back to its pool by itself once the delay is over.</summary>
    public async Task<Node?> ShowEffect(string assetPath, Vector3 position, float delayRecycleTime)
    {
        if (await TemplateOf(assetPath) is not { } template)
            return null;

        var effect = AssetsManager.Instance.GetFromPool(template, delayRecycleTime, true, InitPoolSize);
        effect.Position = position;
        return effect;
    }

    private async Task<Node?> TemplateOf(string assetPath)
    {
        if (Templates.TryGetValue(assetPath, out var template))
            return template;

        template = await AssetsManager.Instance.LoadAssetImmediate<Node>(assetPath);
        if (template != null)
            Templates.TryAdd(assetPath, template);
        return template;
    }
}
