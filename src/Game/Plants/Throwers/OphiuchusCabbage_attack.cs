namespace Starbloom.Plants;

/// <summary>The cabbage's siege form, which often follows a throw with a second.</summary>
public sealed class OphiuchusCabbage_attack : OphiuchusCabbage
{
    private const int secondThrowRate = 50;
    private const float SecondThrowDelay = 0.2f;

    public override PlantType plantType => PlantType.蛇夫卷心菜_攻城型;

    public override void Throw()
    {
        base.Throw();
        if (Chance.Percent(secondThrowRate))
        {
            DelaySecondThrow();
        }
    }

    private void DelaySecondThrow() => After(SecondThrowDelay, ThrowNormalCabbageBullet);
}
