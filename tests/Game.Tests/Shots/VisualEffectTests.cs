/*
 * Plays pooled effects one at a time and follows their scale, position and colour through game
 * time. Each test takes an effect from the pool, starts it at the same cell, runs the battle to a
 * chosen moment and then waits with RunUntilGone for its return. Some values are read after that
 * return, which works because a parked object keeps its last state until it is started again.
 */
namespace Starbloom.Game.Tests;

/// <summary>The timing and shape of the pooled effects that only show something.</summary>
public sealed class VisualEffectTests : IDisposable
{
    /// <summary>
    /// Time advances in whole steps of this length, so limits are widened by a frame or two where a
    /// moment may fall between steps.
    /// </summary>
    private const float Frame = HeadlessHost.DefaultFrameSeconds;

    private readonly TestBattle battle = new();

    private Vector2 At => battle.Cell(4, 2).position;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void ADamageNumberPopsRisesAndFadesAtItsSize()
    {
        FlyText plain = Number(1);
        FlyText big = Number(2);
        Label label = big.Node.GetInChildren<Label>()!;
        Assert.Equal(2 * plain.Node.GetInChildren<Label>()!.FontSize, label.FontSize);
        Assert.Equal(new Vector2(0.1f), big.Node.Scale);

        // The pop takes 0.3 seconds, and the extra frame makes sure that it has ended. The number
        // has not begun to rise by then.
        battle.Run(0.3f + Frame);
        Assert.Equal(1, big.Node.Scale.X, 0.01f);
        Assert.Equal(At.Y, big.Position.Y, 0.02f);
        battle.Run(1);
        Assert.InRange(label.Color.A, 0.7f, 0.8f);
        Assert.InRange(battle.RunUntilGone(big, 3), 1 - (2 * Frame), 1 + Frame);
        // Over its whole life the number climbs one unit, and it is fully transparent when it
        // leaves.
        Assert.Equal(At.Y + 1, big.Position.Y, 0.01f);
        Assert.Equal(0, label.Color.A, 0.01f);
    }

    [Fact]
    public void ACherryBurstSwellsToThreeTimesItsSizeWithinItsLifetime()
    {
        var burst = PoolManager.Ins.GetObj<CherryBoomEft>(EffectConf.Instance.cherryBoomEft);
        // Must be read before InitSrEffect, which sets the scale to zero.
        Vector2 authored = burst.sr.Node.Scale;
        burst.InitSrEffect(At, 0.5f);
        Assert.Equal(Vector2.Zero, burst.sr.Node.Scale);
        // One frame before the end, so that the burst is still active when its full size is
        // measured.
        battle.Run(0.5f - Frame);
        Assert.Equal(3 * authored.X, burst.sr.Node.Scale.X, 0.05f);
        Assert.InRange(battle.RunUntilGone(burst, 1), 0, 2 * Frame);
    }

    [Fact]
    public void ADoomColumnRunsItsActionOnceAtTheFinishAndThenFades()
    {
        int runs = 0;
        DoomColumnEft column = Effect_Anim.Play<DoomColumnEft>(EffectConf.Instance.doomColumnEft, At, () => runs++);
        battle.RunUntil(() => runs == 1, 5);
        Assert.InRange(battle.RunUntilGone(column, 2), 0.5f - Frame, 0.5f + (2 * Frame));
        // Checked again after the fade, which would reveal an action that runs a second time.
        Assert.Equal(1, runs);
    }

    [Fact]
    public void APinkCircleOpensInTenStepsAndFadesInEleven()
    {
        var circle = PoolManager.Ins.GetObj<PinkMagicCircle>(GameConf.Instance.pinkMagicCircle);
        circle.InitPinkMagicCircle(At);
        Assert.Equal(0, circle.Node.Scale.X);
        // The wait is a whole number of frames, so the tolerance can be far smaller than one
        // frame.
        Assert.Equal(10 * Frame, battle.RunUntil(() => circle.Node.Scale.X >= 1, 1), 0.001f);
        circle.Disappear();
        Assert.Equal(11 * Frame, battle.RunUntilGone(circle, 1), 0.001f);
    }

    [Fact]
    public void AnIcicleLeavesAShatterWhereItStood()
    {
        var icicle = Effect_Sr.Play<IcicleEft>(EffectConf.Instance.freezeIce, At, 4);
        // Ends the icicle long before its four seconds are over; the shatter must appear exactly
        // where its sprite was, not merely near the cell.
        icicle.SelfDestroy();
        Assert.Contains(battle.All<ParticleEft>(), shatter => shatter.Position == icicle.sr.Position);
    }

    [Fact]
    public void ABladeMarkTurnedBackFacesTheUsualWayInItsNextLife()
    {
        var mark = BaseEffect.Play<DownBrandishCursor>(GameConf.Instance.downBrandishCursor, At);
        mark.FaceBack();
        battle.RunUntilGone(mark, 3);
        // Only the same object can show whether the turn made by FaceBack was undone.
        Assert.Same(mark, BaseEffect.Play<DownBrandishCursor>(GameConf.Instance.downBrandishCursor, At));
        Assert.False(mark.Node.Mirrored);
    }

    private FlyText Number(float factor)
    {
        var text = PoolManager.Ins.GetObj<FlyText>(EffectConf.Instance.flyText);
        text.InitFlyText(At, "20", Color.White, factor);
        return text;
    }
}
