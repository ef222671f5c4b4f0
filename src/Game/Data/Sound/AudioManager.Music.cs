/*
 * Names the music for menus, battle settings and modes. Each method passes a label and one clip to
 * PlayBgm, not PlaySfx, which keeps music apart from effects. Scene controllers call these from
 * Started, and the title and main menu scenes both ask for the same track.
 */
namespace Starbloom.Data;

public sealed partial class AudioManager
{
    public void PlayTitleBgm() => PlayBgm("标题背景音乐", Clips.titleBgm);

    public void PlayChooseCardBgm() => PlayBgm("选卡背景音乐", Clips.chooseCardBgm);

    public void PlayNightBgm() => PlayBgm("夜晚背景音乐", Clips.nightBgm);

    public void PlayLateNightBgm() => PlayBgm("深夜背景音乐", Clips.lateNightBgm);

    public void PlayDaytimeBgm() => PlayBgm("白昼背景音乐", Clips.daytimeBgm);

    public void PlaySwimmingPoolBgm() => PlayBgm("泳池背景音乐", Clips.swimmingPoolBgm);

    public void PlayMistBgm() => PlayBgm("迷雾背景音乐", Clips.mistBgm);

    public void PlayRoofBgm() => PlayBgm("屋顶背景音乐", Clips.roofBgm);

    public void PlayMoonNightBgm() => PlayBgm("月夜背景音乐", Clips.moonNightBgm);

    public void PlaySmallGameBgm() => PlayBgm("小游戏背景音乐", Clips.smallGameBgm);

    public void PlayConveyorBgm() => PlayBgm("传送带背景音乐", Clips.conveyorBeltBgm);

    public void PlayGardenBgm() => PlayBgm("花园背景音乐", Clips.gardenBgm);
}
