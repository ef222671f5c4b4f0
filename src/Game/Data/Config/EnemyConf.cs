/*
 * Describes enemy kinds as EnemyItem records and holds the templates of their helmets, shields,
 * tools and falling parts. Named fields serve code that wants one particular kind, while
 * allEnemyItemList feeds everything that works across kinds: the dictionary by EnemyType and the
 * normal and sprint groups. The groups start empty and are filled only by LoadEnemyGroup, so it
 * has to run before either group is read. Instance loads the asset once and shares it, so the
 * filled groups are shared as well.
 */
namespace Starbloom.Data;

/// <summary>
/// The record of every enemy kind, and the templates of what enemies carry and drop. No kind uses the optional entries.
/// </summary>
public sealed class EnemyConf : ConfAsset<EnemyConf>
{
    // Kinds
    public EnemyItem basicZombie = null!;
    public EnemyItem flagZombie = null!;
    public EnemyItem coneheadZombie = null!;
    public EnemyItem peaShooterZombie = null!;
    public EnemyItem poleVaultingZombie = null!;
    public EnemyItem bucketheadZombie = null!;
    public EnemyItem wallNutZombie = null!;
    public EnemyItem bluePoleZombie = null!;
    public EnemyItem starSeekerZombie = null!;
    public EnemyItem backUpDancerZombie = null!;
    public EnemyItem screenDoorZombie = null!;
    public EnemyItem starChaserZombie = null!;
    public EnemyItem footballZombie = null!;
    public EnemyItem blueFootballZombie = null!;
    public EnemyItem dancingZombie = null!;
    public EnemyItem dancingManZombie = null!;
    public EnemyItem snorkelZombie = null!;
    /// <summary>
    /// Nullable, unlike its neighbours: the entry may be absent, so check it for null before use.
    /// </summary>
    public EnemyItem? lurkWaterZombie;
    public EnemyItem perishZombie = null!;
    public EnemyItem perishCarZombie = null!;
    public EnemyItem redPerishCarZombie = null!;
    public EnemyItem dolphinRiderZombie = null!;
    public EnemyItem dolphinCavalryZombie = null!;
    public EnemyItem dolphinZombie = null!;
    public EnemyItem jokerZombie = null!;
    public EnemyItem blackJokerZombie = null!;
    public EnemyItem balloonZombie = null!;
    public EnemyItem floatBalloonZombie = null!;
    public EnemyItem diggerZombie = null!;
    public EnemyItem digEarthZombie = null!;
    public EnemyItem pogoZombie = null!;
    public EnemyItem jumpZombie = null!;
    public EnemyItem blackMagicZombie = null!;
    public EnemyItem whiteMagicZombie = null!;
    public EnemyItem ladderZombie = null!;
    public EnemyItem propLadderZombie = null!;
    public EnemyItem catapultZombie = null!;
    public EnemyItem throwStoneZombie = null!;
    public EnemyItem juniorZombie = null!;
    public EnemyItem professorGiantZombie = null!;
    public EnemyItem rattanArmorZombie = null!;
    public EnemyItem longBowZombie = null!;
    public EnemyItem rebeliousArmorZombie = null!;
    public EnemyItem spearZombie = null!;
    public EnemyItem lanceZombie = null!;
    public EnemyItem zombieYeti = null!;
    public EnemyItem aquariusFlowerZombie = null!;
    public EnemyItem geminiCherryZombie = null!;
    public EnemyItem dracoMineZombie = null!;
    public EnemyItem snowPeaZombie = null!;
    public EnemyItem leoFlowerZombie = null!;
    public EnemyItem repeaterZombie = null!;
    public EnemyItem magicScorpioZombie = null!;
    public EnemyItem chargeFlagZombie = null!;
    public EnemyItem sprintPoleVaultingZombie = null!;
    public EnemyItem sprintStarSeekerZombie = null!;
    public EnemyItem sprintFootballZombie = null!;
    public EnemyItem sprintDancingZombie = null!;
    /// <summary>
    /// This and the four entries after it may be null, so they must not be added to
    /// allEnemyItemList unchecked: both the grouping and the dictionary read members of each item.
    /// </summary>
    public EnemyItem? heavyArmorBucketScreenDoorZombie;
    public EnemyItem? heavyArmorFootballZombie;
    public EnemyItem? heavyArmorPerishCarZombie;
    public EnemyItem? yetiStandZombie;
    public EnemyItem? standRebeliousZombie;

    /// <summary>
    /// The source for the groups and the dictionary. Nothing in this class copies the named fields
    /// into it, so a kind that has a field but is not in this list is found by neither.
    /// </summary>
    public List<EnemyItem> allEnemyItemList = [];

    // Falling hands
    public Template snorkelZombieHand = null!;
    public Template perishZombieHand = null!;
    public Template balloonZombieHand = null!;
    public Template diggerZombieHand = null!;
    public Template rattanZombieHand = null!;
    public Template pogoZombieHand = null!;
    public Template zombieYetiHand = null!;
    public Template blackMagicZombieHand = null!;
    public Template ladderZombieHand = null!;

    // Falling heads
    public Template snorkelZombieHead = null!;
    public Template perishZombieHead = null!;
    public Template juniorZombieHead = null!;
    public Template dolphinRiderZombieHead = null!;
    public Template balloonZombieHead = null!;
    public Template longBowZombieHead = null!;
    public Template diggerZombieHead = null!;
    public Template pogoZombieHead = null!;
    public Template zombieYetiHead = null!;
    public Template ladderZombieHead = null!;
    /// <summary>
    /// May be null, while the water heads of the snorkel, dolphin rider and rattan zombies are
    /// declared as present.
    /// </summary>
    public Template? waterBasicZombieHead;
    public Template waterSnorkelhead = null!;
    public Template waterDolphinRiderZombiehead = null!;
    public Template waterRattanZombiehead = null!;

    // Falling helmets
    public Template fallChargeFootballhead = null!;
    public Template fallDiggerZombieCap = null!;
    public Template fallRattanHelmet = null!;
    public Template fallSpearHelmet = null!;
    public Template fallLanceHelmet = null!;
    /// <summary>
    /// The water versions of the conehead and buckethead may be null, so a caller needs a check or
    /// a fallback before creating one.
    /// </summary>
    public Template? waterFallConehead;
    public Template? waterFallBuckethead;
    public Template waterFallRattanHelmet = null!;

    // Falling shields and other things
    public Template fallJuniorTextbook = null!;
    public Template fallRattanShield = null!;
    public Template fallChargeNewspaper = null!;
    public Template fallLadder = null!;
    public Template fallPogoTool = null!;
    public Template fallProfessorGiantZombieHair = null!;

    // Helmets
    public Template conehead = null!;
    /// <summary>
    /// Helmets as they are worn; the matching fall entries are separate templates, and those for
    /// the conehead and buckethead are in EffectConf.
    /// </summary>
    public Template buckethead = null!;
    public Template footballhead = null!;
    public Template blueFootballhead = null!;
    public Template chargeFootballhead = null!;
    public Template? heavyArmorFootballhead;
    public Template dancingHat = null!;
    public Template diggerCap = null!;
    public Template rattanHelmet = null!;
    public Template silverHelmet = null!;
    public Template blackIronHelmet = null!;
    public Template? heavyBuckethead;

    // Shields
    public Template newspaper = null!;
    public Template screenDoor = null!;
    public Template juniorTextbook = null!;
    public Template rattanShield = null!;
    public Template redNewspaper = null!;
    public Template chargeNewspaper = null!;
    public Template ironLadder = null!;
    public Template? heavyScreenDoor;

    // Tools
    public Template jokerBox = null!;
    public Template diggerTool = null!;
    public Template pogoTool = null!;

    public static EnemyConf Instance => Load("敌人配置", "加载敌人配置时出错！");

    /// <summary>
    /// The getter exposes the list itself, so a caller that adds or removes items changes the group
    /// for everyone.
    /// </summary>
    public List<EnemyItem> normalZombieItemList { get; } = [];

    public List<EnemyItem> sprintZombieItemList { get; } = [];

    /// <summary>Fills whichever of the two groups is still empty.</summary>
    public void LoadEnemyGroup()
    {
        // The groups are checked separately: if one is already filled and the other is empty, only
        // the empty one is built.
        FillGroup(normalZombieItemList, isSprint: false);
        FillGroup(sprintZombieItemList, isSprint: true);
    }

    /// <summary>
    /// Keys come from the enemyType stored in each record and not from the field names. The
    /// dictionary is requested anew on each call, so a caller with many lookups should keep the
    /// result.
    /// </summary>
    public Dictionary<EnemyType, EnemyItem> GetAllEnemyItemDic() => allEnemyItemList.IndexedBy(item => item.enemyType);

    private void FillGroup(List<EnemyItem> group, bool isSprint)
    {
        // The guard stops a second call from adding every item twice. It also means that later
        // changes to allEnemyItemList do not reach a filled group; clear the group first to
        // rebuild it. A group that found no match stays empty and is searched again on the next
        // call.
        if (group.Count == 0)
        {
            // An item without a Prototype yields null, which equals neither true nor false, so it
            // joins no group. With prototypes giving false, true and null, the normal group gets
            // the first item, the sprint group the second, and the third is left out.
            group.AddRange(allEnemyItemList.Where(item => item.Prototype?.IsSprintZombie == isSprint));
        }
    }
}
