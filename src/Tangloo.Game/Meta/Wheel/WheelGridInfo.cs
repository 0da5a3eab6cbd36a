namespace Tangloo.Game.Meta.WheelFortune;

/// <summary>One prize cell: its weight, the wheel angles that put it under the pointer, its picture and count.</summary>
public sealed class WheelGridInfo
{
    public float probability;
    public float minAngle;
    public float maxAngle;
    public Sprite? icon;
    public int count;
    public RewardType rewardId;
}
