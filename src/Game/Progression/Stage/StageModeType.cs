namespace Starbloom.Stage;

/// <summary>Where a battle's cards come from; the names are those of the stage table.</summary>
public enum StageModeType
{
    选卡作战,
    传送带关,
    种子雨关,
    锁所有卡,
    锁部分卡,
}
