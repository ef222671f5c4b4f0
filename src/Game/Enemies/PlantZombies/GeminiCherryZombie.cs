namespace Starbloom.Enemies;

/// <summary>A joker whose head is the bomb, so no magnet disarms it. Its blast opens a volley on everything it strikes.</summary>
public sealed class GeminiCherryZombie : JokerZombie
{
    private const int VolleyStars = 3;

    public override bool IsPlantZombie => true;

    protected override EnemyType Kind => EnemyType.双子樱桃僵尸;

    protected override Template? FallHead => null;

    protected override bool isHaveBoomBox => true;

    protected override void BoomEntityEft(Entity entity) =>
        BulletManager.Instance.CreatePinkBulletOneByOne(VolleyStars, entity.Position, entity.ShadowY, isBeCharm);
}
