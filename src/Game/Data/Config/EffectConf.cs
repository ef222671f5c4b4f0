/*
 * Holds the templates for visual effects, particles and the body parts and gear that fall off
 * zombies, reached through the single Instance. ConfAsset loads the asset on first access and
 * keeps it, so all readers share the same fields. There is no list or lookup by kind: code that
 * needs an effect names its field, and a new effect needs a new field here as well as an entry in
 * the asset.
 */
namespace Starbloom.Data;

/// <summary>The templates of effects, particles and falling parts.</summary>
public sealed class EffectConf : ConfAsset<EffectConf>
{
    // Picture effects, animated effects and signs
    public Template cherryBoomEft = null!;
    /// <summary>
    /// These fields are declared non-null, but null! performs no check, so an entry missing from
    /// the asset shows up only where the template is used.
    /// </summary>
    public Template dragonEft = null!;
    public Template splashScreenEft = null!;
    public Template freezeIce = null!;
    public Template doomHole = null!;
    public Template cherryPerishBoomEft = null!;
    public Template TorpedoBoomEft = null!;
    public Template doomColumnEft = null!;
    public Template iceSwordMachine = null!;
    public Template fireCombustionEft = null!;
    public Template clawAtkEft = null!;
    public Template sagittariusSign = null!;
    public Template aquariusSign = null!;

    // Effects on entities, and attacks
    public Template specialStateContainer = null!;
    public Template shieldCircleEft = null!;
    public Template gunpowderCrowFeather = null!;
    public Template sleepEyeMask = null!;
    public Template faceButter = null!;
    public Template snowWeatherAttack = null!;

    // Particles
    public Template yellowParticle = null!;
    /// <summary>
    /// Each colour is a template of its own and not a tint of a shared one, so a change meant for
    /// all colours has to be made in each entry.
    /// </summary>
    public Template pinkParticle = null!;
    public Template blueParticle = null!;
    public Template purpleParticle = null!;
    public Template greenParticle = null!;
    public Template redParticle = null!;
    public Template whiteParticle = null!;
    public Template darkGreenAirParticle = null!;
    public Template pinkAirParticle = null!;
    public Template redAirParticle = null!;
    public Template blueAirParticle = null!;
    public Template bluePurpleAirParticle = null!;
    public Template yellowAirParticle = null!;
    public Template jokerBoomParticle = null!;
    public Template coldStateParticle = null!;
    public Template poisonStateParticle = null!;
    public Template asheParticle = null!;
    public Template growPlantParticle = null!;
    public Template upgradeStarParticle = null!;
    public Template healingParticle = null!;
    public Template potatoDirtEffect = null!;
    public Template snowflakeParticle = null!;
    public Template brokenShieldParticle = null!;
    public Template redPoleBroken = null!;
    public Template bluePoleBroken = null!;
    public Template whiteMistEft = null!;
    public Template starLightBagFragment = null!;
    public Template redStarLightBagFragment = null!;
    public Template bubbleParticle = null!;
    public Template poisonBubbleParticle = null!;
    public Template fallSnakeHead = null!;
    public Template poisonCircle = null!;
    public Template blueFourStarEffect = null!;
    public Template iceStarBoomParticle = null!;
    public Template icicleBoomEft = null!;
    public Template vertigoEft = null!;
    public Template heartEft = null!;

    // Falling hands
    public Template basicZombieFallHand = null!;
    /// <summary>
    /// Hands and heads do not pair up one to one. The star chaser, blue football, blue dancing,
    /// joker and sprint star seeker zombies have a hand here but no head, so do not assume that a
    /// kind with one entry has the other.
    /// </summary>
    public Template poleVaultingZombieFallHand = null!;
    public Template bluePoleZombieFallHand = null!;
    public Template starSeekerZombieFallHand = null!;
    public Template backupDancerZombieFallHand = null!;
    public Template starChaserZombieFallHand = null!;
    public Template footballZombieFallHand = null!;
    public Template blueFootballZombieFallHand = null!;
    public Template dancingZombieFallHand = null!;
    public Template blueDancingZombieFallHand = null!;
    public Template jokerZombieFallHand = null!;
    public Template sprintStarSeekerZombieFallHand = null!;

    // Falling heads
    public Template basicZombieFallHead = null!;
    /// <summary>
    /// The reverse gap exists too: the junior and sprint pole zombies have a head in this group but
    /// no hand. EnemyConf holds the falling parts of further kinds.
    /// </summary>
    public Template poleVaultingZombieFallHead = null!;
    public Template bluePoleZombieFallHead = null!;
    public Template starSeekerZombieFallHead = null!;
    public Template backupDancerZombieFallHead = null!;
    public Template footballZombieFallHead = null!;
    public Template dancingZombieFallHead = null!;
    public Template juniorZombieFallHead = null!;
    public Template sprintPoleZombieFallHead = null!;

    // Falling helmets and shields
    public Template fallConehead = null!;
    public Template fallBuckethead = null!;
    public Template fallFootballhead = null!;
    public Template fallBlueFootballhead = null!;
    public Template fallDancingHat = null!;
    public Template fallSprintFootballhead = null!;
    public Template fallBlueNewspaper = null!;
    public Template fallScreenDoor = null!;
    public Template fallRedNewspaper = null!;
    /// <summary>
    /// EnemyConf declares a field of the same name. The two are independent, so changing the
    /// template in one asset does not change it in the other.
    /// </summary>
    public Template fallJuniorTextbook = null!;
    public Template fallSprintNewspaper = null!;

    // Others
    public Template laserEffect = null!;
    public Template flyText = null!;

    /// <summary>
    /// The cast-off null check in Load means this can return null when the asset is missing; the
    /// error is logged, and the caller then fails on its first field access.
    /// </summary>
    public static EffectConf Instance => Load("特效配置", "读取特效配置有误！");
}
