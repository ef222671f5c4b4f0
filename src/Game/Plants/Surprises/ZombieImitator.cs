namespace Starbloom.Plants;

/// <summary>An imitator that always turns into a zombie, more often than not one on the player's side.</summary>
public sealed class ZombieImitator : StarsImitator
{
    public override PlantType plantType => PlantType.僵尸模仿者;

    public override bool CanGrowInTile => true;

    public override bool CanGrowInFungiEarth => true;

    protected override void CreatePlant(Cell cell)
    {
        EnemyType kind = EnemyConf.Instance.allEnemyItemList.RandomPick().enemyType;
        EnemyManager.Instance.CreateEnemy(kind, cell.Row, cell.position, isCharm: true);
    }

    protected override int GetBecomePlantRate() => ByGrade(65, 70, 75);
}
