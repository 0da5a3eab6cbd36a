/*
 * Names what a wheel cell pays; numbering starts at 1, so an unset rewardId matches no member.
 */
namespace Tangloo.Game.Meta.WheelFortune;

public enum RewardType
{
    CoinX3 = 1,
    CoinX5 = 2,
    DollGiftX1 = 3,
    CleanGridX1 = 4,
    UpLockBoxX1 = 5,
    AddHoleX1 = 6,
    CoinX4 = 7,
    CompleteBoxX1 = 8,
}
