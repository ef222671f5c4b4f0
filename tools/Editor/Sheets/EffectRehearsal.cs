using Starbloom.Battle;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>Plays any effect template without the plant or enemy that would make it.</summary>
public static class EffectRehearsal
{
    private const float Life = 2.5f;

    public static bool HasLook(string templateName) =>
        templateName is not ("effects/specialStateContainer" or "effects/tearSpaceEftField");

    /// <summary>Takes a copy from the pool and starts it on the cell, with a short life where it needs one.</summary>
    public static Component Start(Template template, Cell cell)
    {
        Component effect = PoolManager.Ins.GetObj(template).Components[0];
        Vector2 at = effect.Position = cell.position;
        (effect as ParticleEft)?.InitParticleEft(at);
        (effect as ParticleEftArray)?.InitParticleEftArray(at);
        (effect as BaseEffect)?.InitEft(at);
        (effect as Effect_Anim)?.InitAnimEffect(at);
        (effect as Effect_Sr)?.InitSrEffect(at, effect is CherryBoomEft ? 0.5f : 1);
        (effect as SplashScreenEft)?.InitSplashScreen(Color.White);
        (effect as FlyText)?.InitFlyText(at, "120", Color.White, 1);
        (effect as LaserCtrl)?.InitLaser(at - new Vector2(2, 0), at + new Vector2(2, 0), new Color(0.15f, 0.6f, 1.5f));
        (effect as MagicPoint)?.InitMagicPoint(at, new Color(0.36f, 0.12f, 0.6f), 1);
        (effect as PinkMagicCircle)?.InitPinkMagicCircle(at);
        (effect as BrightWall)?.InitBrightWall(at, isHorizontal: false);
        (effect as PerishMark)?.InitPerishMark(cell, Life);
        (effect as PerishZombieAppear)?.InitPerishZombieAppear(cell, Life);
        (effect as TearSpaceEft)?.InitTearSpaceEft(cell, steal: true, charmed: false);
        (effect as StoveEft)?.InitStoveEft(Life, cell.Row);
        (effect as TextbookEft)?.InitTextbook(at, 0);
        (effect as IceSwordMachine)?.InitIceSwordMachine(cell.Row, Life, 1);
        (effect as SnowStarWeatherAttack)?.SetSnowStarNum(6);
        (effect as WeatherAttackEft)?.InitWeatherAttack(at - Vector2.One, at - new Vector2(0, 0.4f), true, cell.Row, 0.2f, 1);

        // These have rules that need an owner or a battle; their pictures and clips show without.
        effect.Enabled = effect is not (SpecialStateEffect or Hole);
        return effect;
    }
}
