/*
 * Links bullet types to the templates from which their copies are made. GetBulletFromPool asks
 * here first and then takes a Bullet from the pool by that template; without one it logs an error
 * and returns null. The manager's row of random stars goes past this table, as it picks its
 * template from a list.
 */
namespace Starbloom.Battle;

public sealed partial class BulletManager
{
    /// <summary>
    /// The result is null for a type without an arm and for an arm whose template is not set, so
    /// callers have to check it.
    /// </summary>
    public Template? GetBulletObjByType(BulletType type)
    {
        BulletConf conf = BulletConf.Instance;
        // A new bullet type needs an arm here before GetBulletFromPool can serve it. The arm
        // should lead to a template whose Bullet reports the same bulletType, because Touched
        // tests that property, and not the type asked for, to tell which arrows stay stuck in a
        // target.
        return type switch
        {
            BulletType.星星子弹 => conf.starBullet,
            BulletType.金箭子弹 => conf.arrowBullet,
            BulletType.冰星子弹 => conf.snowStarBullet,
            BulletType.火焰星星子弹 => conf.fireStarBullet,
            BulletType.雷电星星子弹 => conf.raidenStarBullet,
            BulletType.火箭子弹 => conf.fireArrowBullet,
            BulletType.星焰子弹 => conf.starFlameBullet,
            BulletType.铁星子弹 => conf.ironStarBullet,
            BulletType.白灵尖刺子弹 => conf.whiteSpikeBullet,
            BulletType.鳄梨冲刺子弹 => conf.avocadoSprintBullet,
            BulletType.粉色星星子弹 => conf.pinkStarBullet,
            BulletType.雷棘子弹 => conf.raidenThornBullet,
            BulletType.羊角子弹 => conf.ramHornBullet,
            BulletType.米粒子弹 => conf.riceBullet,
            BulletType.绿宝石子弹 => conf.greenGemBullet,
            BulletType.璀璨羊角子弹 => conf.brightRamHornBullet,
            BulletType.莲蓬子弹 => conf.lotusSeedpodBullet,
            BulletType.卷心菜子弹 => conf.cabbageBullet,
            BulletType.星光卷心菜子弹 => conf.starLightCabbageBullet,
            BulletType.疗愈卷心菜子弹 => conf.healingCabbageBullet,
            BulletType.玉米粒子弹 => conf.cornBullet,
            BulletType.黄油子弹 => conf.butterBullet,
            BulletType.萝卜子弹 => conf.carrotBullet,
            BulletType.西瓜子弹 => conf.watermelonBullet,
            BulletType.投掷孢子子弹 => conf.throwSporeBullet,
            BulletType.投掷毒孢子子弹 => conf.throwPoisonedSporeBullet,
            BulletType.孢子子弹 => conf.sporeBullet,
            BulletType.毒孢子子弹 => conf.poisonedSporeBullet,
            BulletType.蟹钳子弹 => conf.crabClawBullet,
            BulletType.鱼雷子弹 => conf.torpedoBullet,
            BulletType.大型鱼雷子弹 => conf.bigTorpedoBullet,
            BulletType.猎犬水草子弹 => conf.canesVenaticiKelpBullet,
            BulletType.治愈回力标子弹 => conf.healBoomerangeBullet,
            BulletType.天箭子弹 => conf.skyArrowBullet,
            BulletType.我方蹦床子弹 => conf.pB_TrampolineBullet,
            BulletType.篮球子弹 => conf.basketballBullet,
            BulletType.蹦床子弹 => conf.trampolineBullet,
            BulletType.橄榄球子弹 => conf.footballBullet,
            BulletType.蓝橄球子弹 => conf.blueFootballBullet,
            BulletType.重甲橄榄球子弹 => conf.heavyArmorFootballBullet,
            BulletType.黄紫彩星子弹 => conf.YPBasicStarBullet,
            BulletType.黄紫彩箭子弹 => conf.YPArrowBullet,
            _ => null,
        };
    }
}
