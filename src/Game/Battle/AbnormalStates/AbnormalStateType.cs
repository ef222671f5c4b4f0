namespace Starbloom.Battle;

/// <summary>The timed element states: cold, burn, shock, poison and frozen.</summary>
public enum AbnormalStateType
{
    None,
    寒冷状态,
    烧伤状态,
    触电状态,
    中毒状态,
    冻结状态,
}
