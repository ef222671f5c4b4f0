namespace Starbloom.Battle;

/// <summary>Where the wave machine stands.</summary>
public enum SpawnState
{
    尚未开始 = 0, // not started
    生成进行 = 1, // releasing a wave
    生成冷却 = 2, // between waves
    生成结束 = 3, // ended
}
