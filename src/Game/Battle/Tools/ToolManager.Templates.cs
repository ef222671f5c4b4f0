/*
 * Maps gear and obstacle kinds to the templates they are made from. The lookups keep no state of
 * their own and read the configuration assets on each call. A kind without an arm gives null,
 * which callers must expect.
 */
namespace Starbloom.Battle;

public sealed partial class ToolManager
{
    /// <summary>The loose copy of a piece of gear, which a plant pulls away.</summary>
    public Template? GetZombieToolObjByType(ZombieToolType type) => ToolOf(type, EnemyConf.Instance);

    /// <summary>
    /// CreateObstacle passes the result on as not null, so a new obstacle kind needs an arm here
    /// before it can be placed. CreateRandomObstacle also comes through here: it takes only the
    /// kind from the template it drew, and the template named here is the one that gets built.
    /// </summary>
    public Template? GetZombieObstacleObjByType(ObstacleType type) => type switch
    {
        ObstacleType.红色撑杆 => ToolConf.Instance.redPole,
        ObstacleType.蓝色撑杆 => ToolConf.Instance.bluePole,
        ObstacleType.寻星背包 => ToolConf.Instance.blueStarBag,
        ObstacleType.逐星背包 => ToolConf.Instance.redStarBag,
        ObstacleType.脑洞背包 => ToolConf.Instance.brainBag,
        ObstacleType.小学生书包 => ToolConf.Instance.juniorBag,
        ObstacleType.搁浅海豚 => GameConf.Instance.strandedDolphin,
        ObstacleType.扶梯障碍 => GameConf.Instance.ladderObstacle,
        _ => null,
    };

    /// <summary>
    /// Takes the configuration as a parameter, so that the arms share one lookup of the instance.
    /// </summary>
    private static Template? ToolOf(ZombieToolType type, EnemyConf conf) => type switch
    {
        ZombieToolType.路障 => conf.conehead,
        ZombieToolType.铁桶 => conf.buckethead,
        ZombieToolType.橄榄球头盔 => conf.footballhead,
        ZombieToolType.蓝橄球头盔 => conf.blueFootballhead,
        ZombieToolType.舞王帽子 => conf.dancingHat,
        ZombieToolType.铁栅门 => conf.screenDoor,
        ZombieToolType.寻星报纸 => conf.newspaper,
        ZombieToolType.逐星报纸 => conf.redNewspaper,
        ZombieToolType.小学生课本 => conf.juniorTextbook,
        ZombieToolType.冲锋橄榄球头盔 => conf.chargeFootballhead,
        ZombieToolType.小丑盒子 => conf.jokerBox,
        ZombieToolType.矿工帽子 => conf.diggerCap,
        ZombieToolType.矿工镐子 => conf.diggerTool,
        ZombieToolType.藤盔 => conf.rattanHelmet,
        ZombieToolType.藤盾 => conf.rattanShield,
        ZombieToolType.跳跳棒 => conf.pogoTool,
        ZombieToolType.冲锋寻星报纸 => conf.chargeNewspaper,
        ZombieToolType.扶梯 => conf.ironLadder,
        ZombieToolType.银盔 => conf.silverHelmet,
        ZombieToolType.黑盔 => conf.blackIronHelmet,
        ZombieToolType.重甲铁桶 => conf.heavyBuckethead,
        ZombieToolType.重甲铁门 => conf.heavyScreenDoor,
        ZombieToolType.重甲橄榄球头盔 => conf.heavyArmorFootballhead,
        _ => null,
    };
}
