/*
 * Brings an enemy into a named animation state, strikes it with one mishap from a table, and
 * checks that it later walks on exposed or has died. The theory method runs each pair of mishap
 * and delay in one shared battle, so a round must end with Clear before the next begins.
 * StartTrick sets the scene and waits for the state, the table's delegates do the harm, and
 * IsExposed supplies the flags that must hold at the end.
 */
namespace Starbloom.Game.Tests;

/// <summary>Whatever befalls an enemy in mid-trick, it never stays invincible, intangible, hidden or still for good.</summary>
public sealed class MishapTests
{
    /// <summary>
    /// The beheading blow is sized to go through the helmet and leave 90 health: with 200 health
    /// and a helmet of 100 it is 210. A missing helmet counts as 0.
    /// </summary>
    private static readonly Dictionary<string, Action<Enemy>> Mishaps = new()
    {
        ["frozen"] = enemy => enemy.abnormalMachine.AddAbnormalState(AbnormalStateType.冻结状态, 2, 0),
        ["buttered"] = Butter,
        ["charmed"] = enemy => enemy.TranslationToCharmState(),
        ["pushed"] = enemy => enemy.HorizontalMoveDistance(enemy.Position.X + 2, 0.5f),
        ["bounced"] = enemy => enemy.JumpDistance(enemy.Position.X - 2, 1),
        ["sent aside"] = enemy => enemy.SwitchLine(isUp: false),
        ["beheaded"] = enemy => enemy.TakeAshesDamage(enemy.currentHP + (enemy.helmetArmor?.CurrentArmorHP ?? 0) - 90),
        ["robbed"] = Rob,
    };

    [Theory]
    [InlineData(EnemyType.撑杆僵尸, "vault")]
    [InlineData(EnemyType.跳跳僵尸, "leap")]
    [InlineData(EnemyType.舞王僵尸, "summon")]
    [InlineData(EnemyType.黑魔法僵尸, "cast")]
    [InlineData(EnemyType.长枪僵尸, "strike")]
    [InlineData(EnemyType.寻星者僵尸, "shock")]
    [InlineData(EnemyType.潜水僵尸, "dive")]
    [InlineData(EnemyType.潜水僵尸, "swim")]
    [InlineData(EnemyType.海豚骑士僵尸, "dive")]
    [InlineData(EnemyType.海豚骑士僵尸, "jump")]
    [InlineData(EnemyType.矿工僵尸, "dig")]
    [InlineData(EnemyType.矿工僵尸, "appear")]
    [InlineData(EnemyType.扶梯僵尸, "place")]
    [InlineData(EnemyType.长弓僵尸, "shoot")]
    [InlineData(EnemyType.气球僵尸, "fall")]
    [InlineData(EnemyType.小丑僵尸, "boom")]
    [InlineData(EnemyType.巨人教授僵尸, "smash")]
    [InlineData(EnemyType.巨人教授僵尸, "throw")]
    [InlineData(EnemyType.潜水僵尸, "surface")]
    [InlineData(EnemyType.投石车僵尸, "throw")]
    public void NoMishapInMidTrickHoldsAnEnemyForGood(EnemyType type, string trick)
    {
        // The divers and dolphin riders need the pool map to perform their water tricks.
        using var battle = new TestBattle(type is EnemyType.潜水僵尸 or EnemyType.海豚骑士僵尸 ? MapType.六路泳池 : MapType.五路黑夜);
        foreach ((string name, Action<Enemy> mishap) in Mishaps)
        {
            // With 0 the mishap strikes as soon as the state is seen, with 0.6 s when the trick
            // has gone further or may just have ended.
            foreach (float delay in (float[])[0, 0.6f])
            {
                Enemy enemy = StartTrick(battle, type, trick);
                battle.Run(delay);
                mishap(enemy);
                battle.Run(3);
                // Plants, summoned helpers and missiles are removed so that nothing outside the
                // enemy can hold it up. The filtered sequence is copied into an array first,
                // because returning entities changes what the battle holds.
                Array.ForEach([.. battle.All<Entity>().Where(other => other != enemy)], other => other.PushSelfToPool());

                float x = enemy.Position.X;
                // The distance counts in both directions, since a charmed enemy walks the other
                // way. Flags alone would not do: an exposed enemy that stands still for good must
                // fail too.
                bool IsGoingOn() => !enemy.IsAlive || (IsExposed(enemy) && Math.Abs(enemy.Position.X - x) > 0.3f);
                battle.RunUntil(IsGoingOn, 40, $"{name} after {delay} s");
                battle.Clear();
            }
        }
    }

    /// <summary>
    /// Returns the enemy on the first check at which its animation state equals the trick's name.
    /// The two plants are invincible so that a trick needing a target still finds one however long
    /// the approach takes.
    /// </summary>
    private static Enemy StartTrick(TestBattle battle, EnemyType type, string trick)
    {
        battle.Plant(PlantType.水瓶葵, 4).isInvincible = true;
        battle.Plant(PlantType.巨爵南瓜, 4).isInvincible = true;
        Enemy enemy = battle.Spawn(type, 10);

        // The seeker's trick begins with the loss of its paper, the flier's with that of its balloon
        // and the giant's throw with a wound.
        enemy.shieldArmor?.TakeDamage(1000, DamageType.常规伤害);
        // SingleOrDefault throws on a second balloon, so an earlier round must not leave one
        // behind.
        ToolManager.Ins.balloonList.SingleOrDefault()?.BePunctured();
        if (enemy is GiantZombie && trick == "throw")
        {
            enemy.TakeDamage(enemy.maxHP / 2, DamageType.常规伤害);
        }

        battle.RunUntil(() => enemy.anim.State == trick, 65);
        return enemy;
    }

    private static void Butter(Enemy enemy)
    {
        FaceButterEft butter = PoolManager.Ins.GetObj<FaceButterEft>(EffectConf.Instance.faceButter);
        butter.AddToEntity(enemy);
        butter.StickFace(2, enemy.Position);
        // Proves that the butter really stopped the animation. Otherwise the round could pass
        // without any mishap having happened.
        Assert.Equal(0, enemy.anim.Speed);
    }

    /// <summary>
    /// Takes the helmet without asking, but the shield and the other tool only when the enemy's
    /// flags say that it has them.
    /// </summary>
    private static void Rob(Enemy enemy)
    {
        enemy.LostHelmetArmor();
        if (enemy.isHaveShieldArmor)
        {
            enemy.LostShieldArmor();
        }

        if (enemy.isHaveOtherTool)
        {
            enemy.LostOtherTool();
        }
    }

    /// <summary>A pogo rider counts as jumping for as long as it has its stick.</summary>
    private static bool IsExposed(Enemy enemy) =>
        !enemy.isInvincible && !enemy.isIntangible && enemy.CanBeDetect() && enemy.isReadyToEat
        && enemy.isJumping == enemy is PogoZombie { isHaveOtherTool: true };
}
