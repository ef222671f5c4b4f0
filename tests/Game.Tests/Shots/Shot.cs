namespace Starbloom.Game.Tests;

/// <summary>Bullets launched by hand, and what they did.</summary>
internal static class Shot
{
    public static readonly Vector2 Right = new(7, 0);

    public static Bullet Take(BulletType type = BulletType.星星子弹) => BulletManager.Instance.GetBulletFromPool(type);

    /// <summary>Straight and lane-locked from a cell: to the right for the player, else to the left.</summary>
    public static Bullet Fire(this TestBattle battle, BulletType type, int attack = 20, int column = 1, bool isPlant = true)
    {
        Vector2 start = battle.Cell(column, 2).position;
        Bullet bullet = Take(type);
        bullet.InitNormalBullet(attack, start, isPlant ? Right : -Right, isPlant, start.Y - 0.5f, true, 2);
        return bullet;
    }

    public static int Lost(this Entity entity) => entity.maxHP - entity.currentHP;

    public static bool Has(this Entity entity, AbnormalStateType state) => entity.abnormalMachine.IsInAnyAbnormal(state);
}
