/*
 * Gathers the templates that battles share beyond plants, enemies and bullets: cards and health
 * bars, field tools, starlight, rewards, effects, obstacles and whole maps. Code reads them by
 * field name through Instance, which loads the asset on first use and returns the same object from
 * then on. The class only stores references, so choosing, creating and pooling the objects is left
 * to the callers.
 */
namespace Starbloom.Data;

/// <summary>The templates of the battle's shared objects, pickups, effects and maps.</summary>
public sealed class GameConf : ConfAsset<GameConf>
{
    // Interface
    public Template plantCard = null!;
    public Template UI_EntityHPBar = null!;
    /// <summary>
    /// Enemies have a health bar template apart from the general entity one, so a change to the
    /// look of both has to be made twice.
    /// </summary>
    public Template UI_EnemyHPBar = null!;

    // Props and field objects
    public Template shovel = null!;
    public Template glove = null!;
    public Template starConversionMachineInHand = null!;
    public Template starConversionMachine = null!;
    public Template grassCart = null!;
    public Template zombieMask = null!;
    public Template transparentSquare = null!;

    // Starlight and pickups
    public Template mediumStarLight = null!;
    /// <summary>
    /// Each size of starlight is a separate template; the class stores no size or value from which
    /// one could be derived from another.
    /// </summary>
    public Template bigStarLight = null!;
    public Template smallStarLight = null!;
    public Template moonLight = null!;
    public Template miniStarLight = null!;
    public Template brain = null!;
    public Template starCoin = null!;

    // Star badges and the stage reward
    public Template leftStarGrade = null!;
    public Template rightStarGrade = null!;
    public Template topStarGrade = null!;
    public Template bottomStarGrade = null!;
    public Template reward = null!;

    // Animated effects
    public Template yellowImpactEft = null!;
    public Template dirtEft = null!;
    public Template pinkMagicCircle = null!;
    public Template kelpTangle = null!;
    public Template footballBulletEft = null!;
    public Template zombieTrophyEft = null!;
    public Template miniJokerBoxEft = null!;
    public Template stoveEft = null!;
    public Template perishEft = null!;
    public Template perishZombieAppearEft = null!;
    /// <summary>
    /// One template for each textbook subject; a caller that wants a random one has to list the
    /// three itself, as no collection is kept here.
    /// </summary>
    public Template ChineseTextbookEft = null!;
    public Template MathTextbookEft = null!;
    public Template EnglishTextbookEft = null!;
    public Template raidenCrossEft = null!;
    public Template magicPointEft = null!;
    public Template tearSpaceEft = null!;
    public Template brightWallEft = null!;
    public Template tipArrowEft = null!;
    public Template giantExplosionBody = null!;
    public Template stabStrikeCursor = null!;
    public Template upBrandishCursor = null!;
    public Template downBrandishCursor = null!;
    public Template goldMoundEft = null!;

    // Particles
    public Template brownBulletBoomEft = null!;
    public Template whiteBulletBoomEft = null!;
    public Template grayBulletBoomEft = null!;
    public Template whiteAirEft = null!;
    public Template randomBoxAirMassEffect = null!;
    public Template orangeAirMassEft = null!;
    public Template redAirMassEft = null!;
    public Template blueAirMassEft = null!;
    public Template pinkAirMassEffect = null!;
    public Template attackParticle = null!;
    public Template zombieHealingParticle = null!;
    public Template plantDebris = null!;
    public Template zombieEnterWaterEft = null!;
    public Template vertigoParticleEft = null!;
    public Template balloonFragment = null!;

    // Particle groups
    public Template perishCarBoomEft = null!;
    /// <summary>
    /// The red car has its own explosion, so editing perishCarBoomEft does not affect it.
    /// </summary>
    public Template redPerishCarBoomEft = null!;
    public Template catapultCarBoomEft = null!;
    public Template watermelonBoomEft = null!;

    // Marks and obstacles
    public Template perishMark = null!;
    public Template strandedDolphin = null!;
    /// <summary>
    /// The ladder as an obstacle on the field. The ladder that is carried and the one that falls
    /// are other templates, ironLadder and fallLadder in EnemyConf.
    /// </summary>
    public Template ladderObstacle = null!;

    // Maps
    public Template nightMap = null!;
    /// <summary>
    /// Maps are reachable only by field, so a new map needs a field here and a branch wherever the
    /// caller picks one.
    /// </summary>
    public Template lateNightMap = null!;
    public Template dayMap = null!;
    public Template swimPoolMap = null!;
    public Template mistMap = null!;
    public Template roofMap = null!;
    public Template moonNightMap = null!;

    public static GameConf Instance => Load("游戏配置", "加载游戏配置出错！");
}
