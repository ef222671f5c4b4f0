/*
 * Keeps the hit points of a piece of gear and changes its picture as they fall. InitArmor fills
 * the points, and every hit goes through the CurrentArmorHP setter, so points and picture stay in
 * step. The setter does not clamp, so points can drop below zero.
 */
namespace Starbloom.Enemies;

/// <summary>Gear that takes hits and shows its wear.</summary>
public abstract class EnemyArmor : EnemyTool
{
    public int maxArmorHP = 1100;

    /// <summary>Left out, it is the picture the part starts with.</summary>
    [Bind] private Sprite? fullArmorSprite = null;
    [Bind] private Sprite? halfArmorSprite = null;
    [Bind] private Sprite? wornArmorSprite = null;

    private int currentArmorHP = 1100;

    public int CurrentArmorHP
    {
        get => currentArmorHP;
        set
        {
            currentArmorHP = value;
            // The first write captures the picture on show as the whole look, so it must come
            // before the next line replaces it.
            fullArmorSprite ??= sr.Sprite;
            sr.Sprite = Wear.Pick(value, maxArmorHP, fullArmorSprite, halfArmorSprite, wornArmorSprite) ?? fullArmorSprite;
        }
    }

    private bool isInBright => sr.Brightness > 0;

    /// <summary>Shows the armour, whole, on its carrier.</summary>
    public virtual void InitArmor(Enemy enemy)
    {
        InitTool(enemy);
        CurrentArmorHP = maxArmorHP;
        sr.Brightness = 0;
        sr.Color = Color.White;
    }

    public virtual void EnemyArmorTakeDamage(int damagePoint)
    {
        if (Node.Active)
        {
            CurrentArmorHP -= damagePoint;
        }
    }

    public void ChangeBrightnessWhenHurt(float amount)
    {
        // A flash in progress is not restarted, so rapid hits leave one pending reset.
        if (!isInBright)
        {
            sr.Brightness = amount;
            After(HurtFlash.Seconds, () => sr.Brightness = 0);
        }
    }
}
