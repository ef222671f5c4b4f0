/*
 * Gives StrikeCursor the animation, template and sound of a downward slash; the sound plays from
 * InitEft.
 */
namespace Starbloom.Battle;

/// <summary>The mark of a downward slash.</summary>
public sealed class DownBrandishCursor : StrikeCursor
{
    public override string startAnimName => "下劈光标";

    public override Template templateForPoolObj => GameConf.Instance.downBrandishCursor;

    protected override void PlaySfx() => AudioManager.Ins.PlayBrandishSwordSfx2();
}
