namespace Starbloom.Plants;

/// <summary>The twin king: two stars a volley, one more a grade and one more while the plants in play are even.</summary>
public sealed class TwinCepheus : ShootPlant
{
    [Bind] private SpriteRenderer crossSr = null!;
    [Bind] private Sprite crossSprite = null!;
    [Bind] private Sprite lightCrossSprite = null!;

    private bool isShootMore;

    public override PlantType plantType => PlantType.双发仙王;

    public override void Shoot()
    {
        AudioManager.Ins.PlayShootSfx();
        ShootStar();
    }

    /// <summary>Fires the third, fourth or fifth star of a volley, if the volley is that long.</summary>
    public void ShootExtra(int starNumber)
    {
        if (starNumber <= 1 + Grade + (isShootMore ? 1 : 0))
        {
            ShootStar();
        }
    }

    protected override void EventWhenPlanted()
    {
        base.EventWhenPlanted();
        EventMgr.AddListener<OnPlantNumChange>(OnPlantsChanged);
        ShowShootMore(PlantManager.Instance.plantList.Count % 2 == 0);
    }

    protected override void ResetState()
    {
        base.ResetState();
        EventMgr.RemoveListener<OnPlantNumChange>(OnPlantsChanged);
        ShowShootMore(false);
    }

    private void ShootStar() => ShootStraight(BulletType.星星子弹, GetAttackValue());

    private void OnPlantsChanged(OnPlantNumChange change) => ShowShootMore(change.plantList.Count % 2 == 0);

    private void ShowShootMore(bool isEven)
    {
        isShootMore = isEven;
        crossSr.Sprite = isEven ? lightCrossSprite : crossSprite;
    }
}
