namespace Starbloom.Stage;

/// <summary>A rule that takes the place of "beat the last wave".</summary>
public enum StageSpecialRuleType
{
    None,
    看星星关,
}
