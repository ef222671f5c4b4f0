namespace Starbloom.Data;

/// <summary>The numbers, pictures and texts of one enemy kind.</summary>
public sealed class EnemyItem : Asset
{
    public Sprite icon = null!;
    public Sprite cardSprite = null!;
    public int maxHP = 300;

    /// <summary>What one such enemy takes of a wave's budget.</summary>
    public int spawnWeight = 1;
    public int attackValue = 50;

    /// <summary>Seconds between attacks.</summary>
    public float atkCd = 0.5f;
    public string enemyDesc = "";
    public string story = "";

    /// <summary>Unless set, the template that the record is written in.</summary>
    public Template enemyTemplate
    {
        get => field ??= AssetName == "" ? null! : App.Current.Content.GetTemplate(AssetName);
        set;
    }

    /// <summary>The template's enemy, to read the kind's constants from; it is in no scene.</summary>
    public Enemy? Prototype => enemyTemplate?.Prototype.Get<Enemy>();

    public EnemyType enemyType => Prototype?.enemyType ?? default;
}
