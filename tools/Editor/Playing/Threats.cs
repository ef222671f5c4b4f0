/*
 * Sorts the enemy kinds listed for a stage into dangers that the tactics can ask about. Each
 * property searches the stage's list anew, so it follows later changes to that list.
 */
using Starbloom.Enemies;
using Starbloom.Stage;

namespace Starbloom.Editor;

/// <summary>The dangers that the enemies waiting beside the lawn announce.</summary>
internal sealed class Threats(StageData stage)
{
    public bool Balloons => Has(EnemyType.气球僵尸, EnemyType.浮球僵尸);

    public bool Diggers => Has(EnemyType.矿工僵尸, EnemyType.挖地僵尸);

    public bool Divers => Has(EnemyType.潜水僵尸);

    public bool Cars => Has(EnemyType.湮灭车僵尸, EnemyType.驰灭车僵尸, EnemyType.投石车僵尸, EnemyType.掷石车僵尸);

    public bool Tears => Has(EnemyType.黑魔法僵尸, EnemyType.白魔法僵尸);

    public bool Shields => Has(EnemyType.铁栅门僵尸, EnemyType.扶梯僵尸, EnemyType.撑梯僵尸, EnemyType.藤甲僵尸, EnemyType.魔法天蝎僵尸);

    public bool Jumpers => Has(
        EnemyType.跳跳僵尸, EnemyType.蹦蹦僵尸, EnemyType.海豚骑士僵尸, EnemyType.海豚骑兵僵尸, EnemyType.狮子花僵尸, EnemyType.冲锋撑杆僵尸);

    /// <summary>
    /// The groups overlap: 扶梯僵尸 counts as iron and as a shield, 跳跳僵尸 as iron and as a jumper.
    /// </summary>
    public bool Iron => Has(
        EnemyType.跳跳僵尸, EnemyType.蹦蹦僵尸, EnemyType.小丑僵尸, EnemyType.黑丑僵尸, EnemyType.橄榄球僵尸, EnemyType.蓝橄球僵尸,
        EnemyType.寒冰仙后僵尸, EnemyType.扶梯僵尸, EnemyType.撑梯僵尸);

    /// <summary>
    /// One listed kind is enough; an empty list means no danger.
    /// </summary>
    private bool Has(params EnemyType[] kinds) => kinds.Any(stage.enemyTypeList.Contains);
}
