/*
 * Plays the sounds of buttons, card choice, battle start and end, game speed and rewards. Most
 * methods just pass a label and a clip to PlaySfx. The light click can also be stopped, the reward
 * sound has a repeating form, and losing silences the music first.
 */
namespace Starbloom.Data;

public sealed partial class AudioManager
{
    public void PlayUIClickSfx() => PlaySfx("UI按键音效", Clips.UIClickSfx);

    public void PlayHeavyClickSfx() => PlaySfx("重击按键音效", Clips.heavyClickSfx);

    public void PlayLightClickSfx() => PlaySfx("轻击按键音效", Clips.lightClickSfxList);

    /// <summary>
    /// Passes the same label and list as PlayLightClickSfx; change the two together, or the stop no
    /// longer names the sound that was started.
    /// </summary>
    public void StopLightClickSfx() => StopSfx("轻击按键音效", Clips.lightClickSfxList);

    public void PlayPauseSfx() => PlaySfx("暂停音效", Clips.pauseSfx);

    public void PlayRollTurfSfx() => PlaySfx("卷草皮音效", Clips.rollTurfSfx);

    public void PlayGoodReadyStartSfx() => PlaySfx("好准备开始音效", Clips.goodReadyStartSfx);

    public void PlayClickStarLightSfx() => PlaySfx("单击星光音效", Clips.clickStarLightSfx);

    public void PlayChooseCardSfx() => PlaySfx("选卡音效", Clips.chooseCardSfx);

    public void PlayChooseCardFailSfx() => PlaySfx("选卡失败音效", Clips.chooseCardFailSfx);

    public void PlaySuccessSfx() => PlaySfx("胜利音效", Clips.successSfx);

    public void PlayFailSfx()
    {
        // Music is stopped before the effect starts, and nothing here starts it again;
        // PlaySuccessSfx leaves the music alone.
        StopAllBgm();
        PlaySfx("失败音效", Clips.failSfx);
    }

    public void PlayCartSfx() => PlaySfx("小推车启动音效", Clips.cartSfx);

    public void PlayShovelSfx() => PlaySfx("铲子音效", Clips.shovelSfx);

    public void PlayChooseCardBeforeGameSfx() => PlaySfx("游戏开始前选卡音效", Clips.chooseCardBeforeGameSfx);

    public void PlayClockSfx() => PlaySfx("时间缓慢音效", Clips.clockSfx);

    public void PlayTimeQuickSfx() => PlaySfx("时间加速音效", Clips.timeQuickSfx);

    /// <summary>
    /// The label means time returning to normal. The sound labelled as time slowing down is
    /// PlayClockSfx.
    /// </summary>
    public void PlayTimeSlowSfx() => PlaySfx("时间恢复音效", Clips.timeSlowSfx);

    public void PlayGetRewardSfx() => PlaySfx("获取奖励音效", Clips.getRewardSfx);

    public void PlayGetRewardSfxRepeat() => PlaySfxRepeat("获取奖励音效", Clips.getRewardSfx);

    public void PlayFallCoinSfx() => PlaySfx("掉落硬币音效", Clips.fallCoinSfx);

    public void PlayCollectCoinSfx() => PlaySfx("收集硬币音效", Clips.collectCoinSfx);

    public void PlayDrawLotterySfx() => PlaySfx("摇奖音效", Clips.drawLotterySfx);
}
