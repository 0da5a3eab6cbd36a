namespace Tangloo.Game.Levels;

/// <summary>Tells the level tools which material key marks a piece whose colour is dealt in play.</summary>
public sealed class EditLevel_Zelmo : Component
{
    public string emptyColorName = LevelItemUnknit_Zelmo.EmptyColorName;
}
