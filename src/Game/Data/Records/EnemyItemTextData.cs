namespace Starbloom.Data;

/// <summary>What of an <see cref="EnemyItem"/> can be written in a table: all but its template and pictures.</summary>
public sealed class EnemyItemTextData
{
    public int maxHP;
    public int spawnWeight;
    public int attackValue;
    public float atkCd;
    public string enemyDesc = "";
    public string story = "";

    public void LoadTextData(EnemyItem item)
    {
        (item.maxHP, item.spawnWeight, item.attackValue, item.atkCd) = (maxHP, spawnWeight, attackValue, atkCd);
        (item.enemyDesc, item.story) = (enemyDesc, story);
    }
}
