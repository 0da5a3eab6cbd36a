namespace Tangloo.Game.Shell;

/// <summary>Haptics: 0 selection, 1 light, 2 medium, 3 heavy, anything else a success pattern.</summary>
public interface IVibrate
{
    void Trigger(int level);
}
