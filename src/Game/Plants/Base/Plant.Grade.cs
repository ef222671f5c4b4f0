namespace Starbloom.Plants;

public abstract partial class Plant
{
    public const int MaxGrade = 3;

    private StarGradeEft? starLevel;

    /// <summary>The badge, made on first use; none for a plant of no known slot.</summary>
    public StarGradeEft? StarGrade => starLevel ??= BadgeTemplate() is { } badge ? Attach<StarGradeEft>(badge) : null;

    /// <summary>The star grade, 1 to 3.</summary>
    public int Grade => starLevel?.StarLv ?? 1;

    /// <summary>Sets the given grade, or without one that of the kind's contract.</summary>
    public void InitStarLv(bool isSpecify = false, int starGrade = 1)
    {
        ContractManager contracts = ContractManager.Ins;
        StarGrade?.StarLv = isSpecify
            ? starGrade
            : contracts.isDisableContract ? 1 : contracts.GetContractGradeByPlantType(plantType);
    }

    public void RisingStarGrade(int risingGrade)
    {
        StarGrade?.StarLv = Math.Min(Grade + risingGrade, MaxGrade);
        ParticleEft.Play(EffectConf.Instance.upgradeStarParticle, Position);
        AudioManager.Ins.PlayManaSfx();
        EventWhenRisingStarGrade();
    }

    protected T ByGrade<T>(T oneStar, T twoStars, T threeStars) =>
        Grade >= MaxGrade ? threeStars : Grade == 2 ? twoStars : oneStar;

    protected virtual void EventWhenRisingStarGrade()
    {
    }

    /// <summary>Each slot has its own corner, so that the badges of one cell do not overlap.</summary>
    private Template? BadgeTemplate()
    {
        switch (plantCellType)
        {
            case PlantCellType.正中植物:
                return GameConf.Instance.leftStarGrade;
            case PlantCellType.底座植物:
                return GameConf.Instance.bottomStarGrade;
            case PlantCellType.南瓜头植物:
                return GameConf.Instance.rightStarGrade;
            case PlantCellType.咖啡豆植物:
                return GameConf.Instance.topStarGrade;
            default:
                Log.Error("不存在的植物草皮类型！");
                return null;
        }
    }

    private void ResetStarGrade()
    {
        starLevel?.StarLv = 1;
        starLevel?.Node.Active = false;
    }
}
