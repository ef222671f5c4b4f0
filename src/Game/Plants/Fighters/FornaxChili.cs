namespace Starbloom.Plants;

/// <summary>The furnace chili, which bursts into a stove that burns on its cell for a while.</summary>
public sealed class FornaxChili : AshesPlant
{
    [Bind] private float stoveExitTime = 20;

    public override PlantType plantType => PlantType.天炉辣椒;

    protected override void BoomEffect()
    {
        StoveEft stove = PoolManager.Ins.GetObj<StoveEft>(GameConf.Instance.stoveEft);
        stove.InitEft(Position);
        stove.InitStoveEft(stoveExitTime, lineNum);
        AudioManager.Ins.PlayChiliBurnSfx();
    }
}
