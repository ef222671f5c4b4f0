using Starbloom.Battle;
using Starbloom.Veln;

namespace Starbloom.Editor;

/// <summary>All effects and particles as they play.</summary>
internal sealed class EffectSheet() : MotionSheet("effects")
{
    private Bounds area;

    protected override float[] Moments { get; } = [0.05f, 0.15f, 0.25f, 0.4f, 0.6f, 0.85f, 1.2f, 1.8f];

    protected override bool Shows(string item) =>
        item is not ("effects/specialStateContainer" or "effects/tearSpaceEftField");

    protected override Node Start(Template template, Cell cell)
    {
        Node node = PoolManager.Ins.GetObj(template);
        Component effect = node.Components[0];
        node.Position = cell.position;
        area = Bounds.Around(cell.position + new Vector2(0, effect is DoomColumnEft ? 2.5f : 0.5f), new Vector2(WidthOf(effect)));
        Begin(effect, cell);
        return node;
    }

    protected override Bounds AreaOf(Node subject) => area;

    private static float WidthOf(Component effect) => effect switch
    {
        DoomColumnEft => 8,
        CherryBoomEft or ParticleEftArray or LaserCtrl => 6,
        ParticleEft when effect.Node.Name.EndsWith("BoomParticle") || effect.Node.Name is "poisonCircle" => 6,
        _ => 3.6f,
    };

    private static void Begin(Component effect, Cell cell)
    {
        Vector2 at = cell.position;
        (effect as ParticleEft)?.InitParticleEft(at);
        (effect as BaseEffect)?.InitEft(at);
        (effect as Effect_Anim)?.InitAnimEffect(at);
        (effect as Effect_Sr)?.InitSrEffect(at, effect is CherryBoomEft ? 0.5f : 1);
        (effect as SplashScreenEft)?.InitSplashScreen(Color.White);
        (effect as FlyText)?.InitFlyText(at, "120", Color.White, 1);
        (effect as LaserCtrl)?.InitLaser(at - new Vector2(2, 0), at + new Vector2(2, 0), new Color(0.15f, 0.6f, 1.5f));
        (effect as MagicPoint)?.InitMagicPoint(at, new Color(0.36f, 0.12f, 0.6f), 1);
        (effect as PinkMagicCircle)?.InitPinkMagicCircle(at);
        (effect as BrightWall)?.InitBrightWall(at, isHorizontal: false);
        (effect as PerishMark)?.InitPerishMark(cell, 10);
        (effect as PerishZombieAppear)?.InitPerishZombieAppear(cell, 10);
        (effect as TearSpaceEft)?.InitTearSpaceEft(cell, steal: true, charmed: false);
        (effect as IceSwordMachine)?.InitIceSwordMachine(cell.Row, 10, 1);
        (effect as SnowStarWeatherAttack)?.SetSnowStarNum(6);
        (effect as WeatherAttackEft)?.InitWeatherAttack(at - Vector2.One, at - new Vector2(0, 0.4f), true, cell.Row, 0.2f, 1);

        // These have rules that need an owner or a battle; their pictures and clips show without.
        effect.Enabled = effect is not (SpecialStateEffect or Hole);
    }
}
