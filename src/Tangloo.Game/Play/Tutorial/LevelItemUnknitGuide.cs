namespace Tangloo.Game.Play;

/// <summary>On a tutorial level: the balls the hand points at, and the colours of its boxes in queue order.</summary>
public sealed class LevelItemUnknitGuide : Component
{
    public List<GuideUI3D.GuideWorldModel> models = [];
    public List<int> boxList = [];

    /// <summary>The level's own list, which the tutorial empties as the targets are tapped.</summary>
    public List<GuideUI3D.GuideWorldModel> GetGuideWorldModels() => models;
}
