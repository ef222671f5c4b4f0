/*
 * Plays shared effects from the templates in EffectConf and keeps the list of perish marks. The
 * effects are set up as they are played and not tracked here, while a mark stays listed until
 * RemovePerishMark is called for it.
 */
namespace Starbloom.Battle;

/// <summary>Makes the effects that many kinds share and knows the perish marks on the field.</summary>
public sealed class SpecialEffectManager : Singleton<SpecialEffectManager>
{
    private readonly List<PerishMark> marks = [];

    public ListView<PerishMark> perishMarkList => marks;

    public void CreateGrowParticle(Vector2 position) => ParticleEft.Play(EffectConf.Instance.growPlantParticle, position);

    public void CreateAsheParticle(Vector2 position, int sortingOrder) =>
        ParticleEft.Play(EffectConf.Instance.asheParticle, position).InitSort(sortingOrder);

    public FireCombustion CreateFireCombution(Vector2 position, float scale = 1)
    {
        FireCombustion flare = Effect_Anim.Play<FireCombustion>(EffectConf.Instance.fireCombustionEft, position);
        flare.Node.Scale = new Vector2(scale);
        // White is only the starting colour: a caller may tint the returned flare, as
        // Entity.DieByPerish does.
        flare.SetAnimColor(Color.White);
        return flare;
    }

    public void WhiteSplashScreen() => SplashScreen(Color.White);

    public void RedSplashScreen() => SplashScreen(new Color(1, 0.7f, 0.7f));

    /// <summary>
    /// Adding a mark twice leaves one entry, so a single RemovePerishMark is enough to take it off.
    /// </summary>
    public void AddPerishMark(PerishMark mark)
    {
        if (!marks.Contains(mark))
        {
            marks.Add(mark);
        }
    }

    public void RemovePerishMark(PerishMark mark) => marks.Remove(mark);

    private static void SplashScreen(Color color) =>
        Effect_Sr.Play<SplashScreenEft>(EffectConf.Instance.splashScreenEft, Vector2.Zero, 1).InitSplashScreen(color);
}
