namespace Starbloom.Data;

/// <summary>What a battle needs to know from before its scene was loaded.</summary>
public sealed class GameManager : Singleton<GameManager>
{
    /// <summary>The stage being entered or played; a stage slot sets it before the battle scene loads.</summary>
    public Stage.StageData curStageData { get; set; } = null!;

    /// <summary>The plant kinds of the last card choice.</summary>
    public List<PlantType> lastSelectPtList { get; set; } = [];
}
