/*
 * Pairs each hit, weapon or status sound with a fixed sound name and the clips read from Clips at
 * the moment of the call. The type of the clip member picks the PlaySfx overload: a single clip
 * plays under the name itself, while a list plays a random variant under the name plus its index.
 * The name is also the key of the sound's source, so two methods given the same name would share
 * one source and the clip it was first created with.
 */
namespace Starbloom.Data;

public sealed partial class AudioManager
{
    public void PlayPeaStrikeSfx() => PlaySfx("豌豆打击音效", Clips.peaStrikeSfxArray);

    public void PlayStrikeBaseSfx() => PlaySfx("星星子弹打击音效", Clips.starBulletStrikeSfxs);

    public void PlayStarBulletIgniteSfx() => PlaySfx("星星子弹点燃音效", Clips.starBulletIgniteSfx);

    public void PlayCombustionSfx() => PlaySfx("火焰燃烧音效", Clips.combustionSfxs);

    public void PlayStrikePlasticsSfx() => PlaySfx("打击塑料音效", Clips.strikePlasticsSfxs);

    public void PlayStrikeIronSfx() => PlaySfx("打击铁音效", Clips.strikeIronSfxs);

    public void PlayStrikeBagSfx() => PlaySfx("打击背包音效", Clips.strikeBagSfx);

    public void PlayAirMassBoomSfx() => PlaySfx("气团炸开音效", Clips.airMassBoomSfx);

    public void PlayStarLightBagSplinteringSfx() => PlaySfx("背包破损音效", Clips.starLightBagSplinteringSfx);

    public void PlayIceMagicSfx() => PlaySfx("冰魔法音效", Clips.iceMagicSfx);

    public void PlayDrawBowSfx() => PlaySfx("拉弓音效", Clips.drawBowSfx);

    public void PlayButterSfx() => PlaySfx("黄油音效", Clips.butterSfx);

    public void PlayWatermelonSfx() => PlaySfx("西瓜音效", Clips.watermelonSfxList);

    public void PlayColdSfx() => PlaySfx("转为寒冷状态音效", Clips.coldSfx);

    public void PlayElectricShockSfx() => PlaySfx("转为触电状态音效", Clips.electricShockSfx);

    public void PlayPerishSfx() => PlaySfx("湮滅音效", Clips.perishSfx);

    public void PlaySwordSfx() => PlaySfx("刀剑音效", Clips.swordSfx);

    public void PlayWaterDripSfx() => PlaySfx("水滴音效", Clips.waterDripSfx);

    public void PlaySeaWaveSfx() => PlaySfx("海浪音效", Clips.seaWaveSfx);

    public void PlayIgniteSfx() => PlaySfx("点燃音效", Clips.igniteSfx);

    public void PlayHighElectricSfx() => PlaySfx("高压电音效", Clips.highElectricSfx);

    public void PlayStarSfx() => PlaySfx("星星音效", Clips.starSfx);

    public void PlayStoneBreakSfx() => PlaySfx("石裂音效", Clips.stoneBreakSfx);

    public void PlayStabStrikeSfx() => PlaySfx("刺击音效", Clips.stabStrikeSfx);

    /// <summary>
    /// The digit belongs to the name. A list sound named 挥刀音效 would build these same keys for its
    /// variants 1 and 2.
    /// </summary>
    public void PlayBrandishSwordSfx1() => PlaySfx("挥刀音效1", Clips.brandishSwordSfx1);

    public void PlayBrandishSwordSfx2() => PlaySfx("挥刀音效2", Clips.brandishSwordSfx2);
}
