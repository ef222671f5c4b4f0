using Starbloom.Battle;
using Starbloom.Plants;

namespace Starbloom.Editor;

/// <summary>What a player learns about a plant kind from the almanac, as far as the bot needs it.</summary>
/// <param name="Power">An attacker's damage a second, with an allowance for its side effects.</param>
/// <param name="Reach">How many cells ahead it strikes.</param>
/// <param name="Lobs">Gets past shields, into the water and up the roof.</param>
/// <param name="Blow">A short-ranged bomb's damage to each enemy it reaches.</param>
internal sealed record Trait(Role Role, float Power = 0, float Reach = Trait.WholeLane, bool Lobs = false, float Blow = 0)
{
    public const float WholeLane = 12;

    /// <summary>What a blast that leaves nothing standing is reckoned at.</summary>
    private const float KillingBlow = 1800;

    /// <summary>A thrower rests its cooldown after each throw, then swings again: measured, one throw in 3.3 s.</summary>
    private const float SwingSeconds = 0.5f;

    private const int SporesOfAGrownLizard = 3;

    /// <summary>The siege cabbage throws a second cabbage every other time.</summary>
    private const float SiegeCabbagesAThrow = 1.5f;

    public bool IsShortRanged => Reach < WholeLane;

    public static Trait Of(PlantType kind) => kind switch
    {
        PlantType.平方射手 or PlantType.摩羯仙人 or PlantType.双向巨蛇 or PlantType.天兔菇 => Shoots(15),
        PlantType.湮灭平方射手 or PlantType.随机盒子 or PlantType.星辰模仿者 => Shoots(12),
        PlantType.随星盒子 or PlantType.暗黑星梨雪 or PlantType.璀璨白羊 => Shoots(20),
        PlantType.寒冰仙后 => Shoots(22),
        PlantType.魔法天蝎 or PlantType.绿宝石水花 or PlantType.任性的米米 or PlantType.天秤炎射手 => Shoots(28),
        PlantType.双发仙王 => Shoots(36),
        PlantType.空间鳄梨 or PlantType.神射手 or PlantType.雷棘天蝎 or PlantType.炎帝天秤 => Shoots(42),
        PlantType.时钟玉米 or PlantType.天鹰西瓜 or PlantType.蛇夫卷心菜 or PlantType.蛇夫卷心菜_防守型 or PlantType.蛇夫卷心菜_生产型
            or PlantType.蛇夫卷心菜_疗愈型 => Throws(ThrownASecond(kind)),
        PlantType.蛇夫卷心菜_攻城型 => Throws(ThrownASecond(kind, SiegeCabbagesAThrow)),

        // It throws nothing while young, for its first 90 s: a card is reckoned at half of what it throws when grown.
        PlantType.蝎虎投菇 => Throws(GrownLizard / 2),
        PlantType.天箭弓手 => Throws(21),
        PlantType.小熊菇 or PlantType.海豚菇 => new(Role.Attacker, 7, Reach: 3),
        PlantType.大熊菇 => new(Role.Attacker, 16, Reach: 4, Lobs: true),
        PlantType.狮子花 or PlantType.食人树 => new(Role.Attacker, 18, Reach: 2, Lobs: true),
        PlantType.战斧金牛 => new(Role.Attacker, 60, Reach: 2, Lobs: true),
        PlantType.水瓶葵 or PlantType.牧夫菇 or PlantType.湮灭水瓶葵 or PlantType.月灵水瓶 or PlantType.双子水瓶葵 => new(Role.Producer),
        PlantType.巨蟹坚果 or PlantType.湮灭巨蟹坚果 or PlantType.狮子蟹坚果 or PlantType.盾牌高坚 => new(Role.Wall),
        PlantType.长蛇菇 or PlantType.南十字稻草 or PlantType.巨爵南瓜 => new(Role.Wall),
        PlantType.金牛窝瓜 or PlantType.社蕉的手腕 => new(Role.Bomb, Reach: 1, Blow: AttackOf(kind)),
        PlantType.天炉辣椒 => new(Role.Bomb, Reach: 1, Blow: KillingBlow),
        PlantType.双子樱桃 => new(Role.Bomb, Reach: 1.8f, Blow: AttackOf(kind)),
        PlantType.湮灭双子樱桃 => new(Role.Bomb, Reach: 1.8f, Blow: KillingBlow),
        PlantType.乌鸦菇 => new(Role.Bomb, Reach: 2.9f, Blow: AttackOf(kind)),
        PlantType.武仙冰菇 => new(Role.Bomb),
        PlantType.天龙地雷 or PlantType.猎犬水草 or PlantType.处女菇 or PlantType.彩蛋植物 => new(Role.Trap),
        PlantType.小马北瓜 or PlantType.僵尸模仿者 => new(Role.Trap),
        >= PlantType.巨蟹坚果保龄球 and <= PlantType.天蝎坚果保龄球 => new(Role.Roller),
        PlantType.双鱼莲叶 or PlantType.南冕星盆 or PlantType.舰莲双鱼 => new(Role.Base),
        _ => new(Role.Special),
    };

    /// <summary>What the plant does now: a young lizard mushroom throws nothing yet.</summary>
    public static float PowerOf(Plant plant) => plant switch
    {
        LacertaThrowShroom { isGrowUp: false } => 0,
        LacertaThrowShroom => GrownLizard,
        _ => Of(plant.plantType).Power,
    };

    private static float GrownLizard => ThrownASecond(PlantType.蝎虎投菇, SporesOfAGrownLizard);

    /// <summary>The kind's attack as its template sets it.</summary>
    private static float AttackOf(PlantType kind) => ((AttackPlant)PlantManager.GetPlantItemByType(kind)!.Prototype!).GetAttackValue();

    private static float ThrownASecond(PlantType kind, float missilesAThrow = 1)
    {
        var thrower = (ThrowPlant)PlantManager.GetPlantItemByType(kind)!.Prototype!;
        return missilesAThrow * thrower.GetAttackValue() / (thrower.throwCdSeconds + SwingSeconds);
    }

    private static Trait Shoots(float power) => new(Role.Attacker, power);

    private static Trait Throws(float power) => new(Role.Attacker, power, Lobs: true);
}
