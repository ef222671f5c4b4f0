namespace Starbloom.Battle;

/// <summary>How a bullet flies: straight, piercing, homing, thrown, bouncing or falling.</summary>
public enum BulletStrikeType
{
    普通子弹,
    穿透子弹,
    追踪子弹,
    投掷子弹,
    弹射子弹,
    下落子弹,
}
