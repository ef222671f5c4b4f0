/*
 * Plays the seal's animation through BaseEffect and adds the perish sound each time InitEft places
 * it.
 */
namespace Starbloom.Battle;

/// <summary>The seal of perishing, opening and closing.</summary>
public sealed class PerishEft : BaseEffect
{
    public override string startAnimName => "湮滅之印";

    public override Template templateForPoolObj => GameConf.Instance.perishEft;

    public override void InitEft(Vector2 position)
    {
        base.InitEft(position);
        AudioManager.Ins.PlayPerishSfx();
    }
}
