namespace Starbloom.Plants;

/// <summary>Turns the plain stars and gold arrows that cross a box into fiery ones of twice the attack.</summary>
public static class StarIgniter
{
    private const int FireMultiple = 2;

    /// <summary>Answers how many caught fire.</summary>
    public static int Ignite(Plant igniter, Vector2 centre, Vector2 box, bool onlyPlayers)
    {
        int lit = 0;
        List<StarBullet> passing = ObjPools.AcquireList<StarBullet>();
        Physics.OverlapBox(centre, box, passing, "bullet");
        foreach (StarBullet star in passing)
        {
            if (star is { isSwitchLine: false, bulletType: BulletType.星星子弹 or BulletType.金箭子弹 }
                && star.ignite != igniter && (star.isPlantBullet || !onlyPlayers))
            {
                BulletType fiery = star.bulletType == BulletType.星星子弹 ? BulletType.火焰星星子弹 : BulletType.火箭子弹;
                star.TurnInto(fiery, FireMultiple * star.attackValue);
                lit++;
            }
        }

        ObjPools.ReleaseList(passing);
        return lit;
    }
}
