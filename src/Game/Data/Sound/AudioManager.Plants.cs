/*
 * Gives each sound of planting, shooting, exploding and other plant actions its own method, which
 * hands a label and its clip or clip list to PlaySfx. Labels differ from method to method, so a
 * new sound needs a label of its own as well as a clip. The nut-bowling sounds are here too.
 */
namespace Starbloom.Data;

public sealed partial class AudioManager
{
    /// <summary>
    /// The label means planting, on land as opposed to the water version below; a plant maturing is
    /// PlayPlantGrowUpSfx.
    /// </summary>
    public void PlayGrowPlantSfx() => PlaySfx("种植植物音效", Clips.growPlantSfxList);

    public void PlayGrowPlantInWaterSfx() => PlaySfx("植物种植在水里音效", Clips.growPlantInWaterSfx);

    public void PlayShootSfx() => PlaySfx("射击类植物射击音效", Clips.shootSfxs);

    public void PlaySmallShroomShootSfx() => PlaySfx("小喷菇射击音效", Clips.smallShroomShootSfx);

    public void PlayFumeShroomShootSfx() => PlaySfx("大喷菇射击音效", Clips.fumeShroomShootSfx);

    public void PlayCherryBoomSfx() => PlaySfx("樱桃炸弹爆炸音效", Clips.cherryBoomSfx);

    /// <summary>
    /// Clip here is the action: the label means squeezing from both sides, not an audio clip.
    /// </summary>
    public void PlayClipSfx() => PlaySfx("夹击音效", Clips.clipSfx);

    public void PlayMineDirtSfx() => PlaySfx("地雷松土音效", Clips.mineDirtSfx);

    public void PlayMineBoomSfx() => PlaySfx("地雷爆炸音效", Clips.mineBoomSfx);

    public void PlayManaSfx() => PlaySfx("处女菇魔法棒音效", Clips.manaSfx);

    public void PlayChomperBiteSfx() => PlaySfx("大嘴花咬音效", Clips.chomperBiteSfx);

    public void PlaySquashDoubtSfx() => PlaySfx("窝瓜疑问音效", Clips.squashDoubtSfxs);

    public void PlaySquashSquishSfx() => PlaySfx("窝瓜压扁音效", Clips.squashSquishSfx);

    /// <summary>
    /// This label begins with the word for play, unlike the others; it is part of the string that
    /// is passed on.
    /// </summary>
    public void PlayPlantGrowUpSfx() => PlaySfx("播放植物成长音效", Clips.plantGrowUpSfx);

    public void PlayKelpTangleSfx() => PlaySfx("水草缠绕音效", Clips.kelpTangleSfx);

    public void PlayChiliBurnSfx() => PlaySfx("辣椒燃烧音效", Clips.chiliBurnSfx);

    public void PlayMagnetismSfx() => PlaySfx("磁力音效", Clips.magnetismSfx);

    public void PlayCoffeeBeanSfx() => PlaySfx("咖啡豆音效", Clips.coffeeBeanSfx);

    public void PlayAwakeSfx() => PlaySfx("苏醒音效", Clips.awakeSfx);

    /// <summary>
    /// The label means loading, as of ammunition.
    /// </summary>
    public void PlayFillingSfx() => PlaySfx("装填音效", Clips.fillingSfx);

    public void PlayPlanternSfx() => PlaySfx("路灯花音效", Clips.planternSfx);

    public void PlayBlowWindSfx() => PlaySfx("三叶草吹风音效", Clips.blowWindSfx);

    public void PlayDoomShroomSfx() => PlaySfx("毁灭菇音效", Clips.doomShroomSfx);

    public void PlayNutBowlingRollSfx() => PlaySfx("坚果保龄球滚动音效", Clips.nutBowlingRollSfx);

    public void PlayNutBowlingStrikeSfx() => PlaySfx("坚果保龄球撞击音效", Clips.nutBowlingStrikeSfx);

    /// <summary>
    /// The label and clip belong to nut bowling, like the roll and strike sounds above, though the
    /// method's name leaves that out.
    /// </summary>
    public void PlayNutBoomSfx() => PlaySfx("坚果保龄球爆炸音效", Clips.nutBowlingBoomSfx);
}
