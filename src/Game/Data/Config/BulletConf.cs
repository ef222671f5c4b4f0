/*
 * Gives battle code one shared place to find the template of a bullet by field name. Instance
 * loads the asset through ConfAsset on first use and hands out the same object afterwards, so a
 * change to a field or list is seen by every later reader. The class has no logic of its own and
 * assigns no template, so the entries have to come from the loaded asset.
 */
namespace Starbloom.Data;

/// <summary>The template of every bullet kind.</summary>
public sealed class BulletConf : ConfAsset<BulletConf>
{
    // Plants' bullets
    public Template starBullet = null!;
    /// <summary>
    /// The null! initialiser only quiets the compiler's null check. An entry left unset in the
    /// asset is still null when it is read.
    /// </summary>
    public Template arrowBullet = null!;
    public Template snowStarBullet = null!;
    public Template fireStarBullet = null!;
    public Template raidenStarBullet = null!;
    public Template fireArrowBullet = null!;
    public Template starFlameBullet = null!;
    public Template ironStarBullet = null!;
    public Template pinkStarBullet = null!;
    public Template raidenThornBullet = null!;
    public Template whiteSpikeBullet = null!;
    public Template avocadoSprintBullet = null!;
    public Template ramHornBullet = null!;
    public Template riceBullet = null!;
    public Template greenGemBullet = null!;
    public Template brightRamHornBullet = null!;
    public Template lotusSeedpodBullet = null!;
    public Template cabbageBullet = null!;
    public Template starLightCabbageBullet = null!;
    public Template healingCabbageBullet = null!;
    public Template cornBullet = null!;
    public Template butterBullet = null!;
    public Template carrotBullet = null!;
    public Template watermelonBullet = null!;
    public Template throwSporeBullet = null!;
    public Template throwPoisonedSporeBullet = null!;
    public Template sporeBullet = null!;
    public Template poisonedSporeBullet = null!;
    public Template crabClawBullet = null!;
    public Template torpedoBullet = null!;
    public Template bigTorpedoBullet = null!;
    public Template canesVenaticiKelpBullet = null!;
    public Template healBoomerangeBullet = null!;
    public Template skyArrowBullet = null!;
    public Template electricShockBullet = null!;
    public Template pB_TrampolineBullet = null!;

    // Zombies' bullets
    public Template zombieStarBullet = null!;
    /// <summary>
    /// Zombie bullets have entries separate from the plant ones, so replacing arrowBullet leaves
    /// zombieArrowBullet as it was.
    /// </summary>
    public Template zombieArrowBullet = null!;
    public Template zombieSnowStarBullet = null!;
    public Template zombieFireStarBullet = null!;
    public Template zombieRaidenStarBullet = null!;
    public Template zombieFireArrowBullet = null!;
    public Template zombieStarFlameBullet = null!;
    public Template zombieIronStarBullet = null!;
    public Template zombiePinkStarBullet = null!;
    public Template basketballBullet = null!;
    public Template trampolineBullet = null!;
    public Template footballBullet = null!;
    public Template blueFootballBullet = null!;
    public Template heavyArmorFootballBullet = null!;
    public Template zombieSkyArrowBullet = null!;

    // Bullet skins
    public Template YPBasicStarBullet = null!;
    public Template YPArrowBullet = null!;

    // All star bullets, and those of them that are shaped like a star
    public List<Template> allStarBulletList = [];
    /// <summary>
    /// Not computed from allStarBulletList: a new star-shaped bullet has to be entered in both
    /// lists as well as in its own field.
    /// </summary>
    public List<Template> allStarShapeStarBulletList = [];

    /// <summary>
    /// While the asset is missing nothing is kept, so each access tries to load it again.
    /// </summary>
    public static BulletConf Instance => Load("子弹配置", "加载子弹配置出场！");
}
