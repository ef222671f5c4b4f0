/*
 * Gives StrikeCursor the animation, template and sound of a stab; the sound plays from InitEft.
 */
namespace Starbloom.Battle;

/// <summary>The mark of a stab.</summary>
public sealed class StabStrikeCursor : StrikeCursor
{
    public override string startAnimName => "刺击光标";

    public override Template templateForPoolObj => GameConf.Instance.stabStrikeCursor;

    protected override void PlaySfx() => AudioManager.Ins.PlayStabStrikeSfx();
}
