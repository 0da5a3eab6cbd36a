namespace Tangloo.Game.Play;

/// <summary>The temporary slots of a saved level: -2 not in use, -1 empty, else the colour held.</summary>
public sealed class TempAreaGroup
{
    public const int SlotCount = 8;
    public const int NotInUse = -2;
    public const int Empty = -1;

    public int[] array = [.. Enumerable.Repeat(NotInUse, SlotCount)];
}
