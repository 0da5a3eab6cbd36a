using Tangloo.Game.Shell;

namespace Tangloo.Game.AssetsModule;

/// <summary>Holds the grey and the plain sprite materials for whoever wants to switch between them.</summary>
public sealed class MaterialsManager : ManagerBase<MaterialsManager>
{
    public Material? SpriteMeshGrey { get; set; }
    public Material? SpriteMeshDefault { get; set; }

    public override Task Init() => Task.CompletedTask;
}
