namespace Tangloo.Game.Collection;

/// <summary>How a locked skin is won; an item with any other value is hidden.</summary>
public enum SkinUnlockType
{
    VideoUnlock = 1,
    CoinUnlock = 2,
    TaskUnlock = 3,
    LevelUnLock = 4,
}
