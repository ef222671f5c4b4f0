/*
 * Gives StrikeCursor the animation, template and sound of an upward slash; the sound plays from
 * InitEft.
 */
namespace Starbloom.Battle;

/// <summary>The mark of an upward slash.</summary>
public sealed class UpBrandishCursor : StrikeCursor
{
    public override string startAnimName => "上挑光标";

    public override Template templateForPoolObj => GameConf.Instance.upBrandishCursor;

    protected override void PlaySfx() => AudioManager.Ins.PlayBrandishSwordSfx1();
}
