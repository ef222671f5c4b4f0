/*
 * Gives each enemy and wave sound a method of its own, so that callers need neither its label nor
 * its clip. Each method passes both to PlaySfx and does nothing else. The label is a string used
 * at run time, not a remark, and no two methods here share one. Some sounds pass a list of clips
 * in place of a single one.
 */
namespace Starbloom.Data;

public sealed partial class AudioManager
{
    public void PlayImComingSfx() => PlaySfx("I'm coming", Clips.ImComingSfx);

    public void PlayCrushZombieSfx() => PlaySfx("碾碎僵尸音效", Clips.crushZombieSfx);

    public void PlayZombieEatSfx() => PlaySfx("僵尸啃咬音效", Clips.zombieEatSfxList);

    public void PlayZombieSwallowSfx() => PlaySfx("僵尸吞咽音效", Clips.zombieSwallowSfx);

    public void PlayZombieLostPartSfx() => PlaySfx("僵尸断手断头音效", Clips.zombieLostPartSfx);

    public void PlayBigWaveZombieSfx() => PlaySfx("一大波僵尸即将来袭音效", Clips.bigWaveZombieSfx);

    public void PlayLastWaveZombieSfx() => PlaySfx("最后一波攻势", Clips.lastWaveZombieSfx);

    public void PlayTransToCharmSfx() => PlaySfx("转为魅惑状态音效", Clips.transToCharmSfx);

    public void PlayPoleJumpSfx() => PlaySfx("撑杆跳音效", Clips.poleJumpSfx);

    public void PlayNewspaperCrushSfx() => PlaySfx("报纸破碎音效", Clips.newspaperCrushSfx);

    public void PlayNewsZombieAngrySfx() => PlaySfx("读报愤怒音效", Clips.newsZombieAngrySfxs);

    /// <summary>
    /// Goes through PlaySfx in spite of the Bgm in its name, so it is started as an effect and not
    /// as the scene's music.
    /// </summary>
    public void PlayDancingZombieBgmSfx() => PlaySfx("舞王迪厅音效", Clips.dancingZombieBgmSfx);

    public void PlayZombieEnterWaterSfx() => PlaySfx("僵尸入水音效", Clips.zombieEnterWaterSfx);

    public void PlayCarBoomSfx() => PlaySfx("小车爆炸音效", Clips.carBoomSfx);

    /// <summary>
    /// The label means driving a car; the explosion is PlayCarBoomSfx, although this clip's field
    /// also has Boom in its name.
    /// </summary>
    public void PlayDriveCarSfx() => PlaySfx("开车音效", Clips.driveCarBoomSfx);

    /// <summary>
    /// The method and the clip field are spelled differently, so a search for one does not find the
    /// other.
    /// </summary>
    public void PlayPuncturnTireSfx() => PlaySfx("扎破车胎音效", Clips.punctureTireSfx);

    public void PlayDolphinRideZombieAppearSfx() => PlaySfx("海豚骑士僵尸登场音效", Clips.dolphinRideZombieAppearSfx);

    public void PlayDolphinRideZombieJumpSfx() => PlaySfx("海豚骑士僵尸跳跃音效", Clips.dolphinRideZombieJumpSfx);

    public void PlayJokerBoxMusicSfx() => PlaySfx("小丑盒子音乐音效", Clips.jokerBoxMusicSfx);

    public void PlayJokerBoxDuangSfx() => PlaySfx("小丑盒子弹出音效", Clips.jokerBoxDuangSfx);

    public void PlayJokerZombieAmazed() => PlaySfx("小丑惊讶音效", Clips.jokerZombieAmazedSfxList);

    public void PlayBalloonZombieAppearSfx() => PlaySfx("气球僵尸登场音效", Clips.balloonZombieAppearSfx);

    public void PlayDiggerSfx() => PlaySfx("挖土声", Clips.diggerSfx);

    public void PlayPogoSfx() => PlaySfx("跳跳声", Clips.pogoSfx);

    public void PlayThrowBasketballSfx() => PlaySfx("投掷篮球音效", Clips.throwBasketballSfx);

    public void PlayGiantZombieDieSfx() => PlaySfx("巨人僵尸死亡音效", Clips.giantZombieDieSfx);

    public void PlayLittleZombieSfx() => PlaySfx("小鬼僵尸叫声", Clips.littleZombieSfxList);

    /// <summary>
    /// The label means a zombie's cry in general; PlayLittleZombieSfx has its own label and list
    /// for the small kind.
    /// </summary>
    public void PlayZombieSoundSfx() => PlaySfx("僵尸的叫声", Clips.zombieSoundSfxList);
}
